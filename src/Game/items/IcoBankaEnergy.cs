namespace Creakhouse.Game.Items;

/// <summary>The drink icon: a press drinks one can for a minute of extra speed, unless one is still working.</summary>
public sealed class IcoBankaEnergy : Behaviour
{
    public const string LabelName = "TextBankaEnergy";
    public const float EffectSeconds = 60f;

    public SceneObject? TextBankaEnergy;

    protected override void Create()
    {
        TextBankaEnergy = Find(LabelName);
        CountLabel.Show(TextBankaEnergy, VariblesGlobal.BankaEnergy);
    }

    public void StartEnergy()
    {
        if (VariblesGlobal.BankaEnergyTime > 0f) return;
        VariblesGlobal.BankaEnergyTime = EffectSeconds;
        VariblesGlobal.BankaEnergy--;
        CountLabel.Show(TextBankaEnergy, VariblesGlobal.BankaEnergy);
        Instantiate("Sound/SoundDrink");
        if (VariblesGlobal.BankaEnergy <= 0) Destroy(Object);
    }
}
