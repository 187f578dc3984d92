namespace Creakhouse.Game.Chapters;

/// <summary>
/// One black panel of the chapter opening: it slides towards the screen's middle until it rests within 4
/// units of it, then shows the chapter title (at the latest after 10 s), once.
/// </summary>
public sealed class CanvasBlack : Behaviour
{
    /// <summary>1 slides down, 2 slides up, anything else stays.</summary>
    public int Parametr;
    public float Speed = 16f;
    public bool StateChapter;
    public float TimeChapter = 10f;

    protected override void Create() => Speed = Runtime.Screen.Height / 30;

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        TimeChapter -= dt;
        if (TimeChapter <= 0f && !StateChapter) ShowTitle();

        var p = Transform.LocalPosition;
        if (MathF.Abs(p.Y) > 4f)
        {
            if (Parametr == 1) Transform.LocalPosition = p with { Y = p.Y - Speed * dt };
            else if (Parametr == 2) Transform.LocalPosition = p with { Y = p.Y + Speed * dt };
        }
        else if (!StateChapter) ShowTitle();
    }

    private void ShowTitle()
    {
        StateChapter = true;
        var title = Instantiate("UI/Chapter1");
        if (title == null) return;
        title.Name = "Chapter1";
        var parent = Find("CanvasBlack") ?? throw new InvalidOperationException("no CanvasBlack");
        title.Transform.SetParent(parent.Transform, keepWorld: false);
    }
}
