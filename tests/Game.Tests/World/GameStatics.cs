/*
 * Puts static progress, settings, pursuer, look and advert values back in one call. GameWorld
 * makes it before building its runtime and again when disposed, so no test inherits another's
 * values.
 */
using Creakhouse.Game.Ads;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.World;

/// <summary>The game's process-wide values, which outlive every scene and every runtime, back at their first values.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        VariblesGlobal.ResetToInitialValuesForTests();
        LevelRun.Reset();
        DesktopSettings.ResetToDefaults();
        HumanMa.PositionGo = HumanMa.PositionOld = default;
        HumanPa.PositionGo = HumanPa.PositionOld = default;
        HumanPa.CameraPosition = true;
        HumanPa.State2 = 0;
        DogGrandpa.PositionGo = DogGrandpa.PositionOld = default;
        chapter1granny1granny.Action = 0;
        chapter1grandpa1grandpa.Action = 0;
        PlayerInput.ResetLook();
        // A new instance each time; GameWorld casts it to StandInAdService straight after the
        // reset.
        AdService.Current = new StandInAdService();
    }
}
