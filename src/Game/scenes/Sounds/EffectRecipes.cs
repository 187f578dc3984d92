using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>How each of the house's one-off sounds is made from the synthesiser's building blocks.</summary>
internal static class EffectRecipes
{
    /// <summary>An item set down on a wooden surface: its edge ticks, the wood knocks, it settles.</summary>
    public static float[] Put()
    {
        var s = Samples.Silence(0.4f);
        Samples.MixInto(s, Impacts.Knock(0.06f, 2400f, 6f, 0.004f, 14), 0f, 0.25f);
        Samples.MixInto(s, Impacts.Board(0.3f, 520f, 0.05f, 12), 0.002f, 1f);
        Samples.MixInto(s, Impacts.Thump(0.3f, 170f, 90f, 0.04f, 11, 0.1f), 0f, 0.15f);
        Samples.MixInto(s, Impacts.Board(0.2f, 680f, 0.03f, 13), 0.07f, 0.4f);
        return s;
    }

    /// <summary>A plastered wall caving in: a deep crack, wood, and rubble trickling down.</summary>
    public static float[] WallBreak()
    {
        var s = Samples.Silence(1.6f);
        Samples.MixInto(s, Impacts.Thump(0.8f, 90f, 35f, 0.25f, 21, 0.8f), 0f);
        Samples.MixInto(s, Impacts.WoodBreak(1.2f, 22, 1.3f), 0.01f, 0.8f);
        Samples.MixInto(s, Impacts.NoiseBurst(1.5f, 0.45f, 80f, 1500f, 23, 0.05f), 0.05f, 0.6f);
        var rng = new NoiseSource(24);
        for (var k = 0; k < 14; k++)
            Samples.MixInto(s, Impacts.Knock(0.1f, rng.Range(300f, 1200f), 3f, 0.02f, 30 + k), rng.Range(0.2f, 1.3f), rng.Range(0.1f, 0.35f));
        return s;
    }

    /// <summary>The success jingle.</summary>
    public static float[] Complete() => Music.Jingle();

    /// <summary>A locked door tried: the handle clunks and the bolt rattles.</summary>
    public static float[] LockedDoor() => Impacts.LockRattle(0.55f, 41);

    /// <summary>A wooden door swinging on old hinges.</summary>
    public static float[] DoorSwing() => Creaks.DoorCreak(1.2f, 51);

    /// <summary>A lighter door: the latch clicks, then a quicker, higher creak (the creak carries it, not the click).</summary>
    public static float[] DoorOpen()
    {
        var s = Samples.Silence(1f);
        Samples.MixInto(s, Impacts.Knock(0.1f, 2200f, 8f, 0.01f, 61), 0f, 0.2f);
        Samples.MixInto(s, Impacts.Knock(0.15f, 480f, 4f, 0.03f, 62), 0.01f, 0.2f);
        Samples.MixInto(s, Creaks.DoorCreak(0.85f, 63, 1.3f), 0.08f, 0.9f);
        return s;
    }

    /// <summary>A metal grate forced open: a scrape of iron on iron, then a clank.</summary>
    public static float[] OpenMetal()
    {
        var s = Samples.Silence(1.5f);
        Samples.MixInto(s, Creaks.Creak(0.6f, 180f, 90f, 1700f, 71), 0f, 0.7f);
        Samples.MixInto(s, Impacts.NoiseBurst(0.6f, 0.3f, 1800f, 5000f, 72, 0.05f), 0f, 0.15f);
        Samples.MixInto(s, Impacts.MetalClank(0.9f, 310f, 73, 0.25f), 0.58f, 0.8f);
        return s;
    }

    /// <summary>The safe's lock: two crisp clicks and a small clunk.</summary>
    public static float[] SafeClick()
    {
        var s = Samples.Silence(0.6f);
        Samples.MixInto(s, Impacts.Knock(0.08f, 3000f, 10f, 0.008f, 81), 0f);
        Samples.MixInto(s, Impacts.Knock(0.08f, 2600f, 10f, 0.008f, 82), 0.09f, 0.9f);
        Samples.MixInto(s, Impacts.MetalClank(0.42f, 520f, 83, 0.08f), 0.16f, 0.6f);
        return s;
    }

    /// <summary>The keypad accepts the code: two rising beeps and the bolt sliding back.</summary>
    public static float[] CodeAccepted()
    {
        var s = Samples.Silence(1f);
        Samples.MixInto(s, Tones.Beep(880f, 0.09f), 0f, 0.6f);
        Samples.MixInto(s, Tones.Beep(1320f, 0.12f), 0.11f, 0.6f);
        Samples.MixInto(s, Impacts.MetalClank(0.68f, 260f, 91, 0.15f), 0.3f, 0.8f);
        return s;
    }

    /// <summary>A keypad key.</summary>
    public static float[] KeyBeep() => Tones.Beep(1000f, 0.12f);

    /// <summary>A gun part set on the workbench: a ringing metal hit and a smaller bounce.</summary>
    public static float[] MetalHit()
    {
        var s = Samples.Silence(1.8f);
        Samples.MixInto(s, Impacts.MetalClank(1.8f, 430f, 101), 0f);
        Samples.MixInto(s, Impacts.MetalClank(0.8f, 470f, 102, 0.15f), 0.17f, 0.4f);
        return s;
    }

    /// <summary>The stun gun firing.</summary>
    public static float[] Electric() => Tones.Zap(0.5f, 111);

    /// <summary>An energy drink: the can hisses open, then three gulps.</summary>
    public static float[] Drink()
    {
        var s = Samples.Silence(1.3f);
        Samples.MixInto(s, Impacts.Knock(0.05f, 2500f, 6f, 0.006f, 121), 0f, 0.6f);
        Samples.MixInto(s, Impacts.NoiseBurst(0.35f, 0.1f, 3000f, 8000f, 122, 0.005f), 0.01f, 0.5f);
        for (var k = 0; k < 3; k++)
        {
            var gulp = new VoiceStroke(0.11f, 190f, 170f, 110f, Vowel.U, Breath: 0.2f, VibratoDepth: 0f, Attack: 0.01f, Release: 0.07f);
            gulp.RenderInto(s, 0.45f + k * 0.28f, 0.9f, 123 + k);
            Samples.MixInto(s, Impacts.Thump(0.15f, 140f, 70f, 0.04f, 130 + k, 0.05f), 0.5f + k * 0.28f, 0.15f);
        }
        return s;
    }

    /// <summary>The wardrobe door: a short creak, then its board bumps shut against the frame.</summary>
    public static float[] Cabinet()
    {
        var s = Samples.Silence(0.85f);
        Samples.MixInto(s, Creaks.Creak(0.45f, 60f, 100f, 850f, 141), 0f, 0.8f);
        Samples.MixInto(s, Impacts.Thump(0.3f, 150f, 70f, 0.06f, 142, 0.1f), 0.47f, 0.15f);
        Samples.MixInto(s, Impacts.Board(0.3f, 420f, 0.06f, 143), 0.47f, 1f);
        Samples.MixInto(s, Impacts.Knock(0.08f, 1900f, 6f, 0.006f, 144), 0.47f, 0.2f);
        return s;
    }

    /// <summary>The escape car ploughing through stacked boxes.</summary>
    public static float[] BoxCrash(int variant)
    {
        var s = Samples.Silence(variant == 1 ? 1.1f : 1.3f);
        Samples.MixInto(s, Impacts.Thump(0.7f, 110f, 40f, 0.2f, 150 + variant, 0.9f), 0f);
        Samples.MixInto(s, Impacts.WoodBreak(1f, 160 + variant, 1.2f), 0.01f, 0.8f);
        if (variant == 2) Samples.MixInto(s, Impacts.GlassBreak(1.1f, 170), 0.05f, 0.6f);
        return s;
    }

    /// <summary>The dog somewhere in the house: three barks.</summary>
    public static float[] DogVoice() => Voices.Barking(1.4f, 3, 1, 181);

    /// <summary>A door knocked off its frame crashing to the floor.</summary>
    public static float[] DoorCrash()
    {
        var s = Samples.Silence(1.2f);
        Samples.MixInto(s, Impacts.Thump(0.9f, 85f, 32f, 0.25f, 191, 0.9f), 0f, 0.15f);
        Samples.MixInto(s, Impacts.Board(0.5f, 260f, 0.09f, 194), 0f, 1f);
        Samples.MixInto(s, Impacts.NoiseBurst(0.5f, 0.09f, 300f, 4000f, 195, 0.003f), 0f, 0.45f);
        Samples.MixInto(s, Impacts.WoodBreak(0.8f, 192, 0.8f), 0f, 0.8f);
        Samples.MixInto(s, Impacts.Thump(0.4f, 95f, 40f, 0.1f, 193, 0.4f), 0.22f, 0.15f);
        Samples.MixInto(s, Impacts.Board(0.4f, 310f, 0.06f, 196), 0.22f, 0.6f);
        return s;
    }

    /// <summary>The cut cable: a spark and the power dying away.</summary>
    public static float[] ElectricalReset() => Tones.PowerDown(1.2f, 201);

    /// <summary>A heavy kick landing on the player.</summary>
    public static float[] Kick()
    {
        var s = Samples.Silence(0.45f);
        Samples.MixInto(s, Impacts.Thump(0.4f, 130f, 45f, 0.11f, 211, 0.5f), 0f);
        Samples.MixInto(s, Impacts.NoiseBurst(0.15f, 0.03f, 200f, 3500f, 212), 0f, 0.7f);
        return s;
    }

    /// <summary>The capture sting.</summary>
    public static float[] DeadMan() => Music.DeathSting(221);

    /// <summary>The dog lunging: a growl breaking into two savage barks.</summary>
    public static float[] DogAttack()
    {
        var s = Samples.Silence(1.3f);
        Samples.MixInto(s, Voices.Growl(0.6f, 231), 0f);
        Samples.MixInto(s, Voices.Bark(232, 380f), 0.55f);
        Samples.MixInto(s, Voices.Bark(233, 400f), 0.85f, 0.9f);
        return s;
    }

    /// <summary>The player falling to the boards: a body, then its limbs.</summary>
    public static float[] DropMe()
    {
        var s = Samples.Silence(0.8f);
        Samples.MixInto(s, Impacts.Thump(0.5f, 95f, 35f, 0.16f, 241, 0.6f), 0f);
        Samples.MixInto(s, Impacts.Knock(0.3f, 260f, 3f, 0.06f, 242), 0.005f, 0.7f);
        Samples.MixInto(s, Impacts.Thump(0.35f, 110f, 45f, 0.08f, 243, 0.3f), 0.13f, 0.6f);
        Samples.MixInto(s, Impacts.Knock(0.2f, 330f, 3f, 0.04f, 244), 0.27f, 0.35f);
        return s;
    }

    /// <summary>The granny's high, shaky cackle ("he-hi-he"), caught breath at the end.</summary>
    public static float[] GrannyLaugh1() => Voices.Laugh(251, 1.6f, 300f, 6, Vowel.E.Scaled(1.15f), Vowel.I.Scaled(1.15f), 0.06f, wheeze: true);

    /// <summary>The granny's longer mocking laugh ("ha-ha-he").</summary>
    public static float[] GrannyLaugh2() => Voices.Laugh(261, 2f, 270f, 8, Vowel.A.Scaled(1.15f), Vowel.E.Scaled(1.15f), 0.05f, wheeze: true);

    /// <summary>The grandpa's deep "ho-ho-ha".</summary>
    public static float[] GrandpaLaugh() => Voices.Laugh(271, 1.8f, 120f, 6, Vowel.O, Vowel.A, 0.04f, breath: 0.15f);

    /// <summary>The grandpa whistling for his dogs.</summary>
    public static float[] Whistle() => Voices.Whistle(1.1f, 281);

    /// <summary>A pack of dogs answering.</summary>
    public static float[] Dogs() => Voices.Barking(2.2f, 10, 3, 291);

    /// <summary>The player's scream.</summary>
    public static float[] DeathMe() => Voices.Scream(1.3f, 301);
}
