using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Player;

/// <summary>A sign in the level that shows one of the localized texts, chosen by <see cref="Number"/>; 0 keeps the sign's own text.</summary>
public sealed class Pictures : Behaviour
{
    public int Number;

    protected override void Create()
    {
        var text = Number switch
        {
            1 => VariblesGlobalText.NO_translate1,
            2 => VariblesGlobalText.NO_translate2,
            3 => VariblesGlobalText.Text19,
            4 => VariblesGlobalText.Text36,
            5 => VariblesGlobalText.Text47,
            6 => VariblesGlobalText.Text48,
            7 => VariblesGlobalText.Text52,
            _ => null,
        };
        if (text != null) Object.Get<Text3D>()!.Text = text;
    }
}
