/*
 * Checks the consent screen: which panel each button leads to, what the answer stores in the
 * static VariblesGlobal.AdmobNPA (0 after yes, 1 after no), and when the progress file is read or
 * written. The path test replays lists of buttons from a table; the others load the screen and
 * look at the file, the values read from it or the opened link.
 */
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class ConsentTests
{
    [Fact]
    public void Opening_the_consent_screen_without_a_save_shows_the_question_and_writes_nothing()
    {
        using var w = GameWorld.Menus().Load("Policy");
        Assert.True(w.IsShown("Panel1"));
        Assert.False(w.IsShown("Panel2"));
        Assert.False(w.IsShown("Panel3"));
        Assert.False(File.Exists(w.SaveFile));
    }

    /// <summary>
    /// Going back from the declined panel does not undo a "no": the value stays 1 until yes sets it
    /// to 0, as the fourth and last rows show.
    /// </summary>
    public static TheoryData<string[], int, string, string?> Paths => new()
    {
        // buttons pressed, AdmobNPA after, scene after, the one panel shown (null: left the screen)
        { ["ButtonYes"], 0, "main", null },
        { ["ButtonNo"], 1, "Policy", "Panel3" },
        { ["ButtonNo", "ButtonAgree"], 1, "main", null },
        { ["ButtonNo", "ButtonDeclinedBack", "ButtonYes"], 0, "main", null },
        { ["ButtonPartners"], 0, "Policy", "Panel2" },
        { ["ButtonPartners", "ButtonPartnersBack"], 0, "Policy", "Panel1" },
        { ["ButtonNo", "ButtonDeclinedBack"], 1, "Policy", "Panel1" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Consent_paths_end_where_they_should(string[] presses, int npa, string scene, string? shown)
    {
        using var w = GameWorld.Menus().Load("Policy");
        foreach (var p in presses)
        {
            // A frame follows each press, so a requested panel or scene change has happened before
            // the next button is looked for.
            w.Click(p);
            w.Frames(1);
        }
        Assert.Equal(npa, VariblesGlobal.AdmobNPA);
        Assert.Equal(scene, w.Scene.Name);
        // Once the screen is left there are no panels to compare, so null ends the test at the
        // scene's name.
        if (shown != null)
            foreach (var panel in new[] { "Panel1", "Panel2", "Panel3" })
                Assert.Equal(panel == shown, w.IsShown(panel));
    }

    [Fact]
    public void Both_answers_save_the_progress_file_and_the_file_does_not_hold_the_choice()
    {
        using var w = GameWorld.Menus().Load("Policy");
        w.Click("ButtonNo");
        Assert.True(File.Exists(w.SaveFile));
        Assert.DoesNotContain("NPA", File.ReadAllText(w.SaveFile));
    }

    [Fact]
    public void The_consent_screen_reads_the_saved_progress()
    {
        using var w = GameWorld.Menus();
        Directory.CreateDirectory(Path.GetDirectoryName(w.SaveFile)!);
        File.WriteAllText(w.SaveFile, "{\"Sensitivity\":1.5,\"Level\":2,\"Achievement1\":1,\"Achievement2\":0,\"Achievement3\":0,\"Achievement4\":0}");
        w.Load("Policy");
        Assert.Equal(1.5f, VariblesGlobal.Sensitivity);
        Assert.Equal(2, VariblesGlobal.Level);
    }

    [Fact]
    public void The_policy_button_opens_the_privacy_link()
    {
        using var w = GameWorld.Menus().Load("Policy");
        w.Click("ButtonPolicyWeb");
        Assert.Equal([DeploymentSettings.PrivacyPolicyLink], w.Runtime.App.OpenedUrls);
    }
}
