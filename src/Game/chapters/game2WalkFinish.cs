using System.Numerics;
using Creakhouse.Engine.Navigation;

namespace Creakhouse.Game.Chapters;

/// <summary>
/// The bridge ending of chapter 2's finish: the escaped player walks along the road to "SphereWalk" while
/// the camera pans for 2 s and then follows the police car "CopCar" down the road. When the canoe ending
/// plays instead, the walker leaves the scene at once.
/// </summary>
public sealed class game2WalkFinish : Behaviour
{
    public const float PanSideways = 30f;
    public const float PanRise = 1f;

    public NavAgent? agent;
    public SceneObject? CameraLookWalk;
    public SceneObject? CameraWalk;
    public SceneObject? CopCar;
    public float Timer1 = 2f;
    public float CamX1;
    public float CamY1;
    /// <summary>0 while the pan runs.</summary>
    public int State1;
    /// <summary>0 once the look point follows the police car.</summary>
    public int State2 = 1;

    protected override void Create()
    {
        if (VariblesGlobal.game2_Final != 1)
        {
            Destroy(Object);
            return;
        }
        agent = Object.Get<NavAgent>();
        var goal = Find("SphereWalk") ?? throw new InvalidOperationException("no SphereWalk");
        agent?.SetDestination(goal.Transform.Position);
        CameraLookWalk = Find("CameraLookWalk");
        CameraWalk = Find("CameraWalk");
        CopCar = Find("CopCar");
        if (CameraLookWalk == null) throw new InvalidOperationException("no CameraLookWalk");
        CamX1 = CameraLookWalk.Transform.Position.X;
        CamY1 = CameraLookWalk.Transform.Position.Y;
    }

    protected override void Tick()
    {
        if (CameraLookWalk == null) return;
        var look = CameraLookWalk.Transform;
        if (State1 == 0)
        {
            Timer1 -= Time.DeltaTime;
            if (Timer1 > 0)
            {
                // Placed where the pan stood before this frame's step, one frame behind it.
                look.Position = new Vector3(CamX1, CamY1, look.Position.Z);
                CamX1 -= PanSideways * Time.DeltaTime;
                CamY1 += PanRise * Time.DeltaTime;
            }
            else
            {
                State1 = 1;
                State2 = 0;
            }
        }
        if (State2 == 0)
        {
            if (CopCar == null) return;
            look.Position = CopCar.Transform.Position;
        }
        CameraWalk?.Transform.LookAt(look.Position);
    }
}
