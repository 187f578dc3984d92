namespace Creakhouse.Engine.Rendering;

public enum TextAlign { Left, Center, Right }

/// <summary>Text standing in the world (the door-code plate, signs, the tablet), facing along the object's −Z.</summary>
public sealed class Text3D : Component
{
    public string Text { get; set; } = "";
    /// <summary>Height of a line in metres.</summary>
    public float Size { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;

    protected internal override void Activated() => Scene.Registry<Text3D>().Add(this);
    protected internal override void Deactivated() => Scene.Registry<Text3D>().Remove(this);
}
