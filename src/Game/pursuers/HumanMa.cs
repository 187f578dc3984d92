using System.Numerics;
using Creakhouse.Engine;

namespace Creakhouse.Game.Pursuers;

public partial class HumanMa : Behaviour
{
    public static Vector3 PositionGo;
}
