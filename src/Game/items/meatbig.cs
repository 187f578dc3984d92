using System.Numerics;

namespace Creakhouse.Game.Items;

/// <summary>A large piece of meat: the knife cuts a piece ("gm_meat") off below it, as often as wanted.</summary>
public sealed class meatbig : ToolObstacle
{
    protected override string NeededItem => "Knife";
    protected override string? RefusalMessage => VariblesGlobalText.Text49;

    public override void TakeObject()
    {
        Instantiate("Sound/SoundPut");
        var meat = Find("gm_meat");
        if (meat != null) meat.Transform.Position = Transform.Position - new Vector3(0f, 1f, 0f);
    }
}
