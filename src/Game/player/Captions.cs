using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Player;

/// <summary>
/// Caption lines for the sounds that matter, low on the screen under the message box: the newest at the
/// bottom, each for a few seconds, the same line not twice while it shows. They say what a player with the
/// sound off would miss (footsteps on the stairs, a door creaking, the granny hearing a noise); the settings
/// turn them off.
/// </summary>
public sealed class Captions : Behaviour
{
    public const string ObjectName = "Captions";
    public const string LineName = "CaptionLine";
    public const float LineTime = 3.5f;
    /// <summary>How far from the player a sound in the house is heard well enough to be worth a caption, in metres.</summary>
    public const float HearingDistance = 14f;
    /// <summary>Seconds at the end of a line's time in which it fades out.</summary>
    private const float FadeTime = 0.5f;

    private readonly List<UiLabel> _lines = new();
    private readonly List<(string Text, float Left)> _showing = new();

    /// <summary>The lines on screen now, oldest first.</summary>
    public IEnumerable<string> Showing => _showing.Select(l => l.Text);

    /// <summary>The lines on screen now in one text, oldest first (for scripts).</summary>
    public string Text => string.Join(" | ", Showing);

    /// <summary>Says the caption of a sound in the scene's caption box (nothing when captions are off or the scene has none).</summary>
    public static bool Say(Scene scene, HudText caption)
    {
        if (!DesktopSettings.Captions) return false;
        var captions = scene.Find(ObjectName)?.Get<Captions>();
        return captions != null && captions.Add(HudTexts.Get(caption));
    }

    /// <summary>Says the caption of a sound made at <paramref name="at"/> if the player is near enough to hear it.</summary>
    public static bool SayHeard(Scene scene, HudText caption, System.Numerics.Vector3 at, float within = HearingDistance)
    {
        var player = scene.Find("FPSController");
        return player != null && System.Numerics.Vector3.Distance(player.Transform.Position, at) <= within && Say(scene, caption);
    }

    protected override void Create()
    {
        for (var i = 0; ; i++)
        {
            var line = Object.FindChild(LineName + i)?.Get<UiLabel>();
            if (line == null) break;
            _lines.Add(line);
        }
        Show();
    }

    public bool Add(string text)
    {
        var i = _showing.FindIndex(l => l.Text == text);
        if (i >= 0)
        {
            _showing[i] = (text, LineTime);
            return true;
        }
        if (_lines.Count > 0 && _showing.Count == _lines.Count) _showing.RemoveAt(0);
        _showing.Add((text, LineTime));
        Show();
        return true;
    }

    protected override void Tick()
    {
        if (_showing.Count == 0) return;
        var dt = Time.DeltaTime;
        for (var i = _showing.Count - 1; i >= 0; i--)
        {
            var left = _showing[i].Left - dt;
            if (left <= 0f) _showing.RemoveAt(i);
            else _showing[i] = (_showing[i].Text, left);
        }
        Show();
    }

    /// <summary>The newest line on the bottom row, older ones above it.</summary>
    private void Show()
    {
        for (var row = 0; row < _lines.Count; row++)
        {
            var label = _lines[row];
            var index = _showing.Count - _lines.Count + row;
            var shown = index >= 0 && index < _showing.Count;
            label.Object.SetActive(shown);
            if (!shown) continue;
            var (text, left) = _showing[index];
            label.Text = text;
            var alpha = Math.Clamp(left / FadeTime, 0f, 1f);
            label.Color = label.Color with { A = alpha };
        }
    }
}
