using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Menus;

/// <summary>The dog on the character screen; its own sound is left as it is.</summary>
public sealed class ChInfoDog : InfoFigure
{
    protected override string CaptureCameraName => "CameraDogPA";
    protected override string WalkParameter => "isWalking2";
    protected override string[] Parameters => FigureAnimation.Dog;

    protected override void Create()
    {
        Log.Info("111");
        base.Create();
    }
}
