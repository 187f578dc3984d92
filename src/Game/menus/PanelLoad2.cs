namespace Creakhouse.Game.Menus;

/// <summary>A one-button continue that starts chapter 1.</summary>
public sealed class PanelLoad2 : Behaviour
{
    public void btnContinue() => Runtime.LoadScene("game");
}
