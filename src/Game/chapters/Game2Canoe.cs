using System.Numerics;
using Creakhouse.Engine.Navigation;

namespace Creakhouse.Game.Chapters;

/// <summary>
/// The canoe ending of chapter 2's finish: the canoe paddles off to "SphereCanoe" while the camera on the
/// landing pans away across the river for 4 s, holds for 3 s, pans back faster for 3 s and then keeps
/// watching the canoe go. When the bridge ending plays instead, the canoe leaves the scene at once.
/// </summary>
public sealed class Game2Canoe : Behaviour
{
    public const float FirstPanSideways = 40f;
    public const float FirstPanRise = 1f;
    public const float PanBackSideways = 48f;
    public const float PanBackDrop = 2f;

    public NavAgent? agent;
    public SceneObject? CameraCanoe;
    public SceneObject? CameraLookCanoe;
    public float Timer1 = 4f;
    public float Timer2 = 3f;
    public float Timer3 = 3f;
    public float CamX1;
    public float CamY1;
    /// <summary>0 while the first pan runs.</summary>
    public int State1;
    /// <summary>0 while the camera holds between the pans.</summary>
    public int State2 = 1;
    /// <summary>0 from the pan back on (the look point stops once its timer has run out).</summary>
    public int State3 = 1;

    protected override void Create()
    {
        if (VariblesGlobal.game2_Final != 0)
        {
            Destroy(Object);
            return;
        }
        agent = Object.Get<NavAgent>();
        var goal = Find("SphereCanoe") ?? throw new InvalidOperationException("no SphereCanoe");
        agent?.SetDestination(goal.Transform.Position);
        CameraCanoe = Find("CameraCanoe");
        CameraLookCanoe = Find("CameraLookCanoe") ?? throw new InvalidOperationException("no CameraLookCanoe");
        CamX1 = CameraLookCanoe.Transform.Position.X;
        CamY1 = CameraLookCanoe.Transform.Position.Y;
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        if (State1 == 0)
        {
            Timer1 -= dt;
            if (Timer1 > 0)
            {
                if (!PlaceLook()) return;
                CamX1 -= FirstPanSideways * dt;
                CamY1 += FirstPanRise * dt;
            }
            else
            {
                State1 = 1;
                State2 = 0;
            }
        }
        if (State2 == 0)
        {
            Timer2 -= dt;
            if (Timer2 < 0)
            {
                State2 = 1;
                State3 = 0;
            }
        }
        if (State3 == 0)
        {
            Timer3 -= dt;
            if (Timer3 > 0)
            {
                if (!PlaceLook()) return;
                CamX1 += PanBackSideways * dt;
                CamY1 -= PanBackDrop * dt;
            }
        }
        if (CameraCanoe == null || CameraLookCanoe == null) return;
        CameraCanoe.Transform.LookAt(CameraLookCanoe.Transform.Position);
    }

    /// <summary>The look point goes where the pan stood before this frame's step, one frame behind it.</summary>
    private bool PlaceLook()
    {
        if (CameraLookCanoe == null) return false;
        var z = CameraLookCanoe.Transform.Position.Z;
        CameraLookCanoe.Transform.Position = new Vector3(CamX1, CamY1, z);
        return true;
    }
}
