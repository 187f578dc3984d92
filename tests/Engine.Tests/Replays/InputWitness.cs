/*
 * Turns each tick into one line of text, so that two runs can be compared by comparing their
 * lists. Presses and releases on the object add lines of their own, which puts their order among
 * the frames under comparison too.
 */
using System.Globalization;
using System.Text;

namespace Creakhouse.Engine.Tests.Replays;

/// <summary>Writes down, every frame, everything the input layer hands a behaviour, the frame time and a random draw.</summary>
public sealed class InputWitness : Behaviour
{
    public List<string> Frames { get; } = new();

    protected internal override void Tick()
    {
        var i = Input;
        var t = new StringBuilder();
        // The round-trip form keeps differences that rounding would hide, and the invariant
        // culture keeps the decimal point the same on every machine.
        static string F(float v) => v.ToString("R", CultureInfo.InvariantCulture);
        t.Append("dt ").Append(F(Time.DeltaTime)).Append(" t ").Append(Time.TimeAsDouble.ToString("R", CultureInfo.InvariantCulture));
        t.Append(" mouse ").Append(F(i.MousePosition.X)).Append(',').Append(F(i.MousePosition.Y));
        t.Append(" stick ").Append(F(i.Stick.X)).Append(',').Append(F(i.Stick.Y));
        t.Append(" look ").Append(F(i.LookDelta.X)).Append(',').Append(F(i.LookDelta.Y));
        foreach (var k in Enum.GetValues<Key>())
        {
            if (i.IsHeld(k)) t.Append(" held:").Append(k);
            if (i.WasPressed(k)) t.Append(" down:").Append(k);
            if (i.WasReleased(k)) t.Append(" up:").Append(k);
        }
        foreach (var touch in i.Touches) t.Append(" finger ").Append(touch.FingerId).Append('@').Append(F(touch.Position.X)).Append(',').Append(F(touch.Position.Y));
        t.Append(" axis ").Append(F(i.Axis("Vertical"))).Append(" focus ").Append(i.HasFocus);
        t.Append(" screen ").Append(Runtime.Screen.Width).Append('x').Append(Runtime.Screen.Height);
        // These draws advance both generators, so one draw more or less anywhere before this point
        // shows up in later lines.
        t.Append(" draw ").Append(Random.Range(0, 1000)).Append(" sound draw ").Append(Runtime.SoundRandom.Range(0, 1000));
        Frames.Add(t.ToString());
    }

    protected internal override void Pressed() => Frames.Add("  pressed");
    protected internal override void Released() => Frames.Add("  released");
}
