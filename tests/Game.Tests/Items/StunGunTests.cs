/*
 * Plays through the stun gun and the energy drink by tapping objects and screen icons in a small
 * built level. Workshop and ArmTheGun bring a test to the point where the gun is in hand and
 * loaded; Pantry lays out two cans. Progress is read from the static counters of VariblesGlobal,
 * such as PartPistol, Ammo and BankaEnergy, and from the labels and bolts in the scene. The order
 * of taps matters, because the bench yields the gun only after both parts are taken, and simulated
 * time must pass between some steps.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Items;

namespace Creakhouse.Game.Tests.Items;

/// <summary>The stun gun from its parts to the last bolt, batteries, and the energy drink through its icon.</summary>
public sealed class StunGunTests
{
    /// <summary>A bench ahead with both parts lying in front of it, and the fire icon wired.</summary>
    private static GameWorld Workshop() => GameWorld.Items(s =>
    {
        StunGunModels.Workbench(s, new Vector3(0, 0, 4f));
        StunGunModels.Part(s, "part1", new Vector3(-0.5f, 0, 2f), grip: true);
        StunGunModels.Part(s, "part2", new Vector3(0.5f, 0, 2f), grip: false);
        StunGunModels.Battery(s, "battery", new Vector3(0, 0, 2.5f));
        StunGunModels.WireFireIcon(s);
    });

    /// <summary>
    /// Goes from an untouched workshop to a loaded gun in hand: both parts, then the bench, then
    /// the gun lying on it. Part2 is tapped from the place taken up for part1, as the two lie one
    /// metre apart. Callers need a fresh Workshop, since the parts are taken from the level.
    /// </summary>
    private static void ArmTheGun(GameWorld w)
    {
        w.StandBefore(w.Object("part1"), 1.5f);
        w.Tap(w.Object("part1"));
        w.Seconds(5.1f);
        w.Tap(w.Object("part2"));
        w.Seconds(5.1f);
        w.StandBefore(w.Object("warbench"), 2f);
        w.Tap(w.Object("warbench"));
        w.Seconds(1f);
        w.Tap(w.Object("gm_Pistol"));
        w.Frames(2);
    }

    [Fact]
    public void The_parts_are_announced_and_the_bench_gives_the_gun_only_with_both()
    {
        using var w = Workshop();
        var gun = w.Object("gm_Pistol");
        // Before the bench is used the gun waits 100 units below its final place, so that place is
        // worked out now, while the gun is still down there.
        var place = gun.Transform.Position + new Vector3(0, 100f, 0);
        Assert.True(gun.Transform.Position.Y < -90f);

        // First try with no parts: the bench must answer with a message instead of the gun.
        w.StandBefore(w.Object("warbench"), 2f);
        w.Tap(w.Object("warbench"));
        Assert.Equal(VariblesGlobalText.Text11, VariblesGlobal.infoboxText);
        w.Seconds(5.1f);

        w.StandBefore(w.Object("part1"), 1.5f);
        w.Tap(w.Object("part1"));
        Assert.Equal(VariblesGlobalText.Text9, VariblesGlobal.infoboxText);
        w.Seconds(5.1f);
        w.Tap(w.Object("part2"));
        Assert.Equal(VariblesGlobalText.Text10, VariblesGlobal.infoboxText);
        Assert.Equal(2, VariblesGlobal.PartPistol);

        w.StandBefore(w.Object("warbench"), 2f);
        w.Tap(w.Object("warbench"));
        // Compared by distance with a small tolerance, because moving the gun by 100 and back can
        // leave a rounding error in the floats.
        Assert.True(Vector3.Distance(place, gun.Transform.Position) < 1e-3f);
        Assert.Equal(1, w.Behaviour<warbench>("warbench").State);
    }

    [Fact]
    public void Ten_shots_empty_the_gun_the_eleventh_says_no_more_and_a_battery_gives_one_more()
    {
        using var w = Workshop();
        // The charges are loaded when the fire icon first shows, not when the level loads.
        Assert.Equal(0, VariblesGlobal.Ammo);
        ArmTheGun(w);
        Assert.Equal("Pistol", VariblesGlobal.SelectObject);
        Assert.Equal(10, VariblesGlobal.Ammo);
        w.Seconds(5.1f);
        // The ten shots follow one another without waiting, so the first bolt is still alive when
        // all ten are counted below.
        for (var i = 0; i < 10; i++) w.TapWidget("IcoShoot");
        Assert.Equal(0, VariblesGlobal.Ammo);
        Assert.Equal("0", w.Object("IcoBulletText").Get<UiLabel>()!.Text);
        Assert.Equal(10, w.Scene.Objects.Count(o => o.Tag == "bullet" && !o.IsDestroyed));
        // Waiting slightly longer than a bolt's life lets the last bolt expire too, which leaves a
        // clean count for the later shot.
        w.Seconds(ItemResources.BoltLife + 0.1f);
        Assert.DoesNotContain(w.Scene.Objects, o => o.Tag == "bullet" && !o.IsDestroyed);

        w.TapWidget("IcoShoot");
        Assert.Equal(VariblesGlobalText.Text1, VariblesGlobal.infoboxText);
        Assert.Equal(0, VariblesGlobal.Ammo);
        w.Seconds(5.1f);

        w.StandBefore(w.Object("battery"), 1.5f);
        w.Tap(w.Object("battery"));
        // The battery adds one charge to an empty gun, 0 to 1, and not a full load of ten.
        Assert.Equal(1, VariblesGlobal.Ammo);
        Assert.Equal(VariblesGlobalText.Text2, VariblesGlobal.infoboxText);
        w.TapWidget("IcoShoot");
        Assert.Equal(0, VariblesGlobal.Ammo);
        Assert.Single(w.Scene.Objects, o => o.Tag == "bullet" && !o.IsDestroyed);
    }

    [Fact]
    public void A_bolt_flies_along_the_view_from_the_shot_start()
    {
        using var w = Workshop();
        ArmTheGun(w);
        // Start and view direction are read before the shot, so the flight is measured against
        // what held when the bolt was made.
        var start = w.Object("BulletPos").Transform.Position;
        var view = w.Object("FirstPersonCharacter").Transform.Forward;
        w.TapWidget("IcoShoot");
        var bolt = w.Scene.Objects.Single(o => o.Tag == "bullet" && !o.IsDestroyed);
        w.Frames(5);
        var travelled = bolt.Transform.Position - start;
        Assert.True(travelled.Length() > 0.5f);
        // A dot product of 0.98 between unit vectors allows about 11 degrees off the view. The
        // length check above also keeps Normalize from dividing by zero.
        Assert.True(Vector3.Dot(Vector3.Normalize(travelled), view) > 0.98f);
        Assert.NotNull(bolt.Get<SphereCollider>());
    }

    [Fact]
    public void Hidden_in_a_cabinet_the_gun_neither_fires_nor_uses_a_charge()
    {
        using var w = Workshop();
        ArmTheGun(w);
        // The hidden state is set directly, after the gun is armed, so being hidden is the one
        // thing that differs from a normal shot.
        VariblesGlobal.PlayerHide = 1;
        w.TapWidget("IcoShoot");
        Assert.Equal(10, VariblesGlobal.Ammo);
        Assert.DoesNotContain(w.Scene.Objects, o => o.Tag == "bullet" && !o.IsDestroyed);
    }

    private static GameWorld Pantry() => GameWorld.Items(s =>
    {
        StunGunModels.DrinkCan(s, "can1", new Vector3(-0.4f, 0, 2f));
        StunGunModels.DrinkCan(s, "can2", new Vector3(0.4f, 0, 2f));
    });

    /// <summary>
    /// Both cases start with two cans. With 0.5 seconds left, the count stays 2 and the time stays
    /// 0.5; with 0 left, one can is used, leaving 1, and the time becomes 60.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0f, true)]
    public void Drinking_is_refused_while_a_drink_still_works(float secondsLeft, bool drinks)
    {
        using var w = Pantry();
        w.StandBefore(w.Object("can1"), 1.5f);
        w.Tap(w.Object("can1"));
        Assert.Equal(VariblesGlobalText.Text57, VariblesGlobal.infoboxText);
        Assert.Equal("1", w.Object("TextBankaEnergy").Get<UiLabel>()!.Text);
        Assert.Equal(w.Object("Canvas"), w.Object("IcoBankaEnergy").Parent);
        w.Tap(w.Object("can2"));
        Assert.Equal(2, VariblesGlobal.BankaEnergy);
        // The player body counts the effect down; hold it where the case wants it.
        VariblesGlobal.BankaEnergyTime = secondsLeft;
        // Called directly, with no frame in between, so the countdown cannot alter the time before
        // it is compared exactly.
        w.Behaviour<IcoBankaEnergy>("IcoBankaEnergy").StartEnergy();
        Assert.Equal(drinks ? 1 : 2, VariblesGlobal.BankaEnergy);
        Assert.Equal(drinks ? 60f : secondsLeft, VariblesGlobal.BankaEnergyTime);
    }

    [Fact]
    public void Two_cans_drunk_a_minute_apart_remove_the_icon_after_the_second()
    {
        using var w = Pantry();
        w.StandBefore(w.Object("can1"), 1.5f);
        w.Tap(w.Object("can1"));
        w.Tap(w.Object("can2"));
        w.TapWidget("IcoBankaEnergy");
        Assert.Equal(1, VariblesGlobal.BankaEnergy);
        Assert.NotNull(w.Scene.Find("IcoBankaEnergy"));
        // Just over the 60 seconds one drink lasts; a second tap before that would be refused and
        // the count would stay at 1.
        w.Seconds(60.1f);
        Assert.True(VariblesGlobal.BankaEnergyTime <= 0f);
        w.TapWidget("IcoBankaEnergy");
        Assert.Equal(0, VariblesGlobal.BankaEnergy);
        // A frame passes before the lookup, so that the icon's removal has taken effect.
        w.Frames();
        Assert.Null(w.Scene.Find("IcoBankaEnergy"));
    }
}
