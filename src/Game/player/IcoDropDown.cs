namespace Creakhouse.Game.Player;

/// <summary>The drop icon: empties the hand; the player body then lets the item fall in front of the player.</summary>
public sealed class IcoDropDown : Behaviour
{
    public void ClickIco()
    {
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        Instantiate(PlayerSounds.PutDown);
    }
}
