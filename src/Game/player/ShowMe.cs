using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Player;

/// <summary>The leave-hiding button: the player steps out of the cabinet and the view returns to the player's camera.</summary>
public sealed class ShowMe : Behaviour
{
    /// <summary>The hiding place's camera, handed over by the cabinet.</summary>
    public Camera? Cam;

    public void ShowMePls()
    {
        VariblesGlobal.PlayerHide = 0;
        Cam!.Enabled = false;
        Destroy(Object);
    }
}
