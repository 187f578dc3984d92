namespace Creakhouse.Game.Items;

/// <summary>The paddle the canoe needs.</summary>
public sealed class canoePaddle : PickUp
{
    protected override string ItemName => "canoePaddle";
    /// <summary>Kept for the scene data; nothing reads it.</summary>
    public int StateMessage;
}
