using System.Numerics;
using Creakhouse.Engine.Navigation;

namespace Creakhouse.Game.Chapters;

/// <summary>
/// The chapter-1 opening: a figure walks to the bench by the window under the black overlay; when it is
/// within 2 m the overlay lifts and the walker leaves the scene.
/// </summary>
public sealed class PromoStart : Behaviour
{
    public const float ArrivalDistance = 2.0f;

    public NavAgent? agent;
    public Vector3 toPos;
    public SceneObject? mCanvasBlack;

    protected override void Create()
    {
        agent = Object.Get<NavAgent>();
        var bench = Find("benchCushion782q1") ?? throw new InvalidOperationException("no benchCushion782q1");
        toPos = bench.Transform.Position;
        agent?.SetDestination(toPos);
        VariblesGlobal.tCanvasBlood = 1;
        mCanvasBlack = Instantiate("UI/CanvasBlack");
        if (mCanvasBlack == null) return;
        mCanvasBlack.Name = "CanvasBlack";
        var canvas = Find("Canvas") ?? throw new InvalidOperationException("no Canvas");
        mCanvasBlack.Transform.SetParent(canvas.Transform, keepWorld: false);
    }

    protected override void Tick()
    {
        if (Vector3.Distance(Transform.Position, toPos) > ArrivalDistance) return;
        VariblesGlobal.tCanvasBlood = 0;
        Destroy(mCanvasBlack);
        Destroy(Object);
    }
}
