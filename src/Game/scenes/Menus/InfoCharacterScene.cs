/*
 * Builds the character screen: a lit stage with a camera, the three figures, a selector object and
 * the canvas over them. The buttons call methods of ChInfoMain on the selector by name.
 * InfoCaption sits on the same object and fills the two caption labels according to which figure
 * it finds, so the figures' names tie the stage to the text.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The character screen: one pursuer at a time turning slowly on a dim stage, buttons to pick one, and back.</summary>
public static class InfoCharacterScene
{
    [SceneBuilder("infocharacter", BuildIndex = BuildList.InfoCharacter)]
    public static void Build(Scene scene)
    {
        scene.CreateObject(SceneSettings.ObjectName).Add(new SceneSettings());
        scene.Render.Ambient = new Color(0.16f, 0.14f, 0.16f);
        scene.Render.FogDensity = 0.02f;
        scene.Render.Sky = Color.Rgb(6, 6, 10);

        var cam = scene.CreateObject("InfoCamera");
        cam.Transform.Position = new Vector3(0, 1.5f, 4.6f);
        cam.Transform.LookAt(new Vector3(0, 0.6f, 0));
        cam.Add(new Camera { IsMain = true, FieldOfView = 45f, Background = Color.Rgb(6, 6, 10) });
        var key = scene.CreateObject("KeyLight");
        key.Transform.Position = new Vector3(-1.4f, 2.8f, 2.2f);
        key.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.86f, 0.7f), Range = 10f, Intensity = 2.2f });
        // Stands behind the stage's middle, on the side away from the camera, so its red light
        // catches the figures' edges while the warm key light comes from the front left.
        var rim = scene.CreateObject("RimLight");
        rim.Transform.Position = new Vector3(1.6f, 2.2f, -1.6f);
        rim.Add(new Light { Kind = LightKind.Point, Color = new Color(0.7f, 0.12f, 0.1f), Range = 6f, Intensity = 1.2f });
        var floor = scene.CreateObject("Stage");
        floor.Transform.LocalScale = new Vector3(2.2f, 0.1f, 2.2f);
        // Lowered by half its 0.1 thickness, so that the top of the stage lies at y = 0.
        floor.Transform.Position = new Vector3(0, -0.05f, 0);
        floor.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material { Color = Color.Rgb(40, 32, 28), Pattern = Pattern.Planks } });

        // The figures keep the default names from Figures, since InfoCaption searches for exactly
        // "GrandMA", "GrandPA" and "DogGrandPa"; another name here would leave that figure without
        // a caption.
        var granny = Figures.Granny(scene);
        granny.Add(new ChInfoMa());
        var grandpa = Figures.Grandpa(scene);
        grandpa.Add(new ChInfoPa());
        var dog = Figures.Dog(scene);
        dog.Add(new ChInfoDog());
        dog.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1.3f);
        foreach (var name in new[] { "CameraGrandMA", "CameraGrandPA", "CameraDogPA" })
            scene.CreateObject(name).Add(new Camera { Depth = 10 });

        var selector = scene.CreateObject("CharacterSelect");
        selector.Add(new ChInfoMain());
        selector.Add(new MenuEscape());

        var canvas = MenuKit.Canvas(scene, "Canvas", CanvasScaling.ScaleWithScreenSize);
        MenuKit.Label(canvas, "TextCharactersTitle", MenuTexts.Get(MenuText.Characters), UiRectSpec.At(0.5f, 1f, 0, -36, 900, 64), 46, MenuStyle.Title);
        // Both labels start empty, as InfoCaption writes their texts while the scene runs.
        var caption = MenuKit.Label(canvas, "TextCharacterName", "", UiRectSpec.At(0f, 0.5f, 60, 80, 380, 60), 40, MenuStyle.Text, TextAnchor.MiddleLeft);
        var line = MenuKit.Label(canvas, "TextCharacterLine", "", UiRectSpec.At(0f, 0.5f, 60, 10, 380, 90), 26, MenuStyle.TextDim, TextAnchor.UpperLeft);
        selector.Add(new InfoCaption { Name = caption, Line = line });
        (string Button, MenuText Caption, string Method)[] buttons =
        [
            ("ButtonGranny", MenuText.Granny, nameof(ChInfoMain.SelectMa)),
            ("ButtonGrandpa", MenuText.Grandpa, nameof(ChInfoMain.SelectPa)),
            ("ButtonDog", MenuText.Dog, nameof(ChInfoMain.SelectDog)),
        ];
        // The buttons stand at x -300, -60 and 180; a step of 240 with a width of 220 leaves gaps
        // of 20.
        for (var i = 0; i < buttons.Length; i++)
            MenuKit.Button(canvas, buttons[i].Button, UiRectSpec.At(0.5f, 0f, -300 + i * 240, 120, 220, 60),
                MenuTexts.Get(buttons[i].Caption), selector, buttons[i].Method, 26);
        MenuKit.Button(canvas, "ButtonBack", UiRectSpec.At(0.5f, 0f, 0, 40, 260, 56), MenuTexts.Get(MenuText.Back), selector,
            nameof(ChInfoMain.BackMenu), 24);
    }
}
