using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Final2;

/// <summary>The police car's light bar: red and blue take turns, each lamp glowing and lighting the road while on.</summary>
public sealed class CopLights : Behaviour
{
    public Light? Red;
    public Light? Blue;
    public MeshRenderer? RedLamp;
    public MeshRenderer? BlueLamp;
    public Material? RedOn, RedOff, BlueOn, BlueOff;
    public float FlashesPerSecond = 2.5f;
    public float Intensity = 2.2f;

    private float _time;

    protected override void Tick()
    {
        _time += Time.DeltaTime;
        var redTurn = (int)(_time * FlashesPerSecond) % 2 == 0;
        if (Red != null) Red.Intensity = redTurn ? Intensity : 0f;
        if (Blue != null) Blue.Intensity = redTurn ? 0f : Intensity;
        if (RedLamp != null && RedOn != null && RedOff != null) RedLamp.Material = redTurn ? RedOn : RedOff;
        if (BlueLamp != null && BlueOn != null && BlueOff != null) BlueLamp.Material = redTurn ? BlueOff : BlueOn;
    }
}
