/*
 * Lays out three panels of equal size in the same place on one canvas, with the behaviours kept on
 * a separate Consent object. The panels' buttons are bound to UI_policy methods on that object.
 * Build hides none of the panels; it hands them to UI_policy as Panel1 to Panel3, and the choice
 * of which to show is left to code holding them. Captions are fetched once, as plain strings, so
 * they don't follow a later language change.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The privacy-consent screen: the question, the partners, and the panel after declining.</summary>
public static class PolicyScene
{
    [SceneBuilder("Policy", BuildIndex = BuildList.Policy)]
    public static void Build(Scene scene)
    {
        scene.CreateObject(SceneSettings.ObjectName).Add(new SceneSettings());
        var consent = scene.CreateObject("Consent");
        // Added before its panels exist, which relies on a scene build not creating behaviours at
        // once; PauseOverlay, which can't count on that, adds its own last.
        var policy = consent.Add(new UI_policy());
        consent.Add(new MenuEscape());

        var canvas = ScreenFrame.Canvas(scene);
        ScreenFrame.Title(canvas, "TextConsentTitle", MenuTexts.Get(MenuText.ConsentTitle));

        // Positions inside a panel are measured from its centre: the button columns at -170 and
        // 170, each 300 wide, leave 40 between them.
        var p1 = MenuKit.Panel(canvas, "Panel1", UiRectSpec.Centered(0, -10, 760, 460));
        MenuKit.Label(p1, "TextQuestion", MenuTexts.Get(MenuText.ConsentQuestion), UiRectSpec.Centered(0, 110, 680, 160), 32);
        MenuKit.Button(p1, "ButtonYes", UiRectSpec.Centered(-170, -30, 300, 64), MenuTexts.Get(MenuText.Yes), consent, nameof(UI_policy.btnYes), 30, strong: true);
        MenuKit.Button(p1, "ButtonNo", UiRectSpec.Centered(170, -30, 300, 64), MenuTexts.Get(MenuText.No), consent, nameof(UI_policy.btnNo), 30);
        MenuKit.Button(p1, "ButtonPartners", UiRectSpec.Centered(-170, -150, 300, 54), MenuTexts.Get(MenuText.Partners), consent, nameof(UI_policy.btnShowParntners), 24);
        MenuKit.Button(p1, "ButtonPolicyWeb", UiRectSpec.Centered(170, -150, 300, 54), MenuTexts.Get(MenuText.PrivacyPolicy), consent, nameof(UI_policy.btnPolicyWeb), 22);

        var p2 = MenuKit.Panel(canvas, "Panel2", UiRectSpec.Centered(0, -10, 760, 460));
        MenuKit.Label(p2, "TextPartnersTitle", MenuTexts.Get(MenuText.Partners), UiRectSpec.Centered(0, 170, 680, 60), 34, MenuStyle.Title);
        MenuKit.Label(p2, "TextPartners", MenuTexts.Get(MenuText.PartnersList), UiRectSpec.Centered(0, 30, 680, 200), 26, alignment: TextAnchor.MiddleCenter);
        MenuKit.Button(p2, "ButtonPartnersBack", UiRectSpec.Centered(0, -160, 300, 60), MenuTexts.Get(MenuText.Back), consent, nameof(UI_policy.btnPanel2Back), 26);

        var p3 = MenuKit.Panel(canvas, "Panel3", UiRectSpec.Centered(0, -10, 760, 460));
        MenuKit.Label(p3, "TextDeclined", MenuTexts.Get(MenuText.Declined), UiRectSpec.Centered(0, 90, 680, 180), 28);
        MenuKit.Button(p3, "ButtonAgree", UiRectSpec.Centered(-170, -120, 300, 64), MenuTexts.Get(MenuText.Continue), consent, nameof(UI_policy.btnPanel3Agree), 28, strong: true);
        MenuKit.Button(p3, "ButtonDeclinedBack", UiRectSpec.Centered(170, -120, 300, 64), MenuTexts.Get(MenuText.Back), consent, nameof(UI_policy.btnPanel3Back), 28);

        // Must be set before Build returns, or UI_policy starts without its panels.
        policy.Panel1 = p1;
        policy.Panel2 = p2;
        policy.Panel3 = p3;
    }
}
