using Creakhouse.Engine;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>The message box: shows the text it was opened with and removes itself after <see cref="TimeLeft"/> seconds.</summary>
public sealed class infoboxText : Behaviour
{
    /// <summary>Remaining life of the box in seconds.</summary>
    public float TimeLeft = 5f;

    protected override void Create()
    {
        var label = Find("infoboxText")?.Get<UiLabel>();
        if (label != null) label.Text = VariblesGlobal.infoboxText;
    }

    protected override void Tick()
    {
        TimeLeft -= Time.DeltaTime;
        if (TimeLeft <= 0f) Destroy(Object);
    }
}
