/*
 * Builds the scene that level set-up tests load: camera, code plate, canvas, items with their
 * tagged markers, and GameLoad added after them all. A test chooses variations through the init
 * properties, passes Build to the scene loader, and then compares item positions with
 * MarkerPositions, which Build fills.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Tests.State;

/// <summary>A bare chapter scene holding what the level set-up looks for, with spawn markers laid out on a line.</summary>
public sealed class ChapterFixture
{
    /// <summary>
    /// A row's index feeds ItemStart and the marker coordinates, and tests name rows by it, so
    /// reordering moves both.
    /// </summary>
    public static readonly (string Tag, string Item)[] Rows =
    [
        ("GreenKey", "gm_KeyGreen"), ("RedKey", "gm_KeyRed"), ("SpawnScrewdriver", "gm_screwdriver"),
        ("Kusachki", "gm_kusachki"), ("SpawnWheel", "gm_wheel1"),
    ];

    public int MarkersPerTag { get; init; } = 3;
    public string[] TagsWithoutMarkers { get; init; } = [];
    public string[] Missing { get; init; } = [];

    /// <summary>Where each tag's markers stand.</summary>
    public Dictionary<string, List<Vector3>> MarkerPositions { get; } = new();

    /// <summary>
    /// Row 1 starts at (-51, 0.5, -50). Markers have no negative coordinates, so an item left at
    /// its start cannot pass for a placed one.
    /// </summary>
    public static Vector3 ItemStart(int row) => new(-50 - row, 0.5f, -50);

    public static Quaternion ItemRotation { get; } = Quaternion.CreateFromYawPitchRoll(0.7f, 0.1f, 0f);

    public void Build(Scene s)
    {
        Add(s, "CameraFPS", o => o.Add(new Camera { IsMain = true }));
        Add(s, "textcode", o => o.Add(new Text3D()));
        Add(s, "Canvas", o =>
        {
            o.Add(new Canvas());
            o.Add(new RectTransform { SizeDelta = new Vector2(1280, 720) });
        });
        Add(s, "PanelBlock", _ => { });
        Add(s, "gm_meat", o => o.Transform.Position = new Vector3(4, 0.2f, 7));
        Add(s, "DogGrandPa", o => o.Transform.Position = new Vector3(-3, 0, 9));
        for (var row = 0; row < Rows.Length; row++)
        {
            var (tag, item) = Rows[row];
            var r = row;
            Add(s, item, o =>
            {
                o.Transform.Position = ItemStart(r);
                o.Transform.Rotation = ItemRotation;
            });
            // Set before the skip below, so a tag without markers still has an entry, an empty
            // list.
            var positions = MarkerPositions[tag] = new List<Vector3>();
            if (TagsWithoutMarkers.Contains(tag)) continue;
            for (var i = 0; i < MarkersPerTag; i++)
            {
                var marker = s.CreateObject($"{tag}-{i}");
                marker.Tag = tag;
                // The position differs for each marker: row 1 with i = 2 gives (12, 1.5, 1).
                marker.Transform.Position = new Vector3(row * 10 + i, 1 + i * 0.25f, row);
                positions.Add(marker.Transform.Position);
            }
        }
        Add(s, "GameLoad", o => o.Add<GameLoad>());
    }

    /// <summary>
    /// A name in Missing gets neither object nor setup. Markers do not pass through here, so those
    /// of a missing item are still made.
    /// </summary>
    private void Add(Scene s, string name, Action<SceneObject> setup)
    {
        if (Missing.Contains(name)) return;
        setup(s.CreateObject(name));
    }
}
