namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>A test that needs a window: skipped, with the reason, when there is no display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DisplayCheck.HasDisplay()) Skip = DisplayTheoryAttribute.Reason;
    }
}

/// <summary>A table of cases that needs a window: skipped, with the reason, when there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public const string Reason = "no display that answers: run the rendering tests under xvfb-run";

    public DisplayTheoryAttribute()
    {
        if (!DisplayCheck.HasDisplay()) Skip = Reason;
    }
}
