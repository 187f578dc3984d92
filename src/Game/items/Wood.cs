namespace Creakhouse.Game.Items;

/// <summary>A nailed board across a doorway: the saw cuts it from up to 8 m, freeing the boards "gm_wood".</summary>
public sealed class Wood : ToolObstacle
{
    public SceneObject? gm_wood;

    protected override float Range => 8f;
    protected override string NeededItem => "Saw";
    protected override string? RefusalMessage => VariblesGlobalText.Text8;

    protected override void Created()
    {
        gm_wood = Find("gm_wood");
        gm_wood?.SetActive(false);
    }

    public override void TakeObject()
    {
        gm_wood?.SetActive(true);
        // Gone within this frame, so the freed boards behind it take the next tap.
        Runtime.DestroyNow(Object);
    }
}
