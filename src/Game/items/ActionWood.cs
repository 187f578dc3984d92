namespace Creakhouse.Game.Items;

/// <summary>
/// A hole in the floor: a board in hand is laid over it ("set_wood" shows) and used up. The hole stays,
/// its own look hidden; another board laid later is used up too and changes nothing else.
/// </summary>
public sealed class ActionWood : ToolObstacle
{
    public SceneObject? set_wood;

    protected override string NeededItem => "Wood";

    protected override void Created()
    {
        set_wood = Find("set_wood");
        set_wood?.SetActive(false);
    }

    public override void TakeObject()
    {
        VariblesGlobal.SelectObject = "";
        OwnLook.Hide(Object);
        set_wood?.SetActive(true);
    }
}
