/*
 * Builds a trigger box for taps together with a hidden arrow marker, and ties both to an
 * UpgradableArea that holds the title and upgrades. Add creates the node first because the marker
 * is its child, then passes the marker to the area and the arrow inside it to the ListedIndicator.
 * All zones share one arrow mesh.
 */
namespace Quillmoor.Content;

/// <summary>Makes a machine tappable, with an arrow that bobs over it while one of its upgrades can be bought.</summary>
public static class HotZone
{
    private static readonly Mesh Arrow = BuildArrow();

    /// <summary>Both positions are in the parent's space.</summary>
    public static UpgradableArea Add(
        SceneNode parent,
        Vector3 center,
        Vector3 size,
        Vector3 markerPosition,
        string title,
        params int[] upgrades
    )
    {
        var node = new SceneNode($"{title} zone", parent) { LocalPosition = center, Layer = WorldLayers.HotZone };
        node.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
        // The marker is a child of the zone, so its position is made relative to the centre. For
        // the processor, (1.5, 1.9, -4.9) less (0, 0.5, -4.9) gives (1.5, 1.4, 0).
        var marker = ReadyMarker(node, markerPosition - center);
        var area = node.Add<UpgradableArea>(area =>
            (area.Title, area.upgrades, area.ReadyIndicator) = (title, upgrades, marker)
        );
        node.Add<HotzoneLinker>(linker => linker.LinkedUAs = [area]);
        // This relies on ReadyMarker adding the arrow model as the marker's first child.
        node.Add<ListedIndicator>(listed => listed.Indicator = marker.Children[0]);
        return area;
    }

    private static SceneNode ReadyMarker(SceneNode parent, Vector3 position)
    {
        var marker = new SceneNode("Ready", parent) { LocalPosition = position, Active = false };
        // Sharing the camera's angles turns the flat arrow to face the viewer.
        marker.Euler = LineLayout.CameraEuler;
        var arrow = marker.AddModel(Arrow);
        arrow.Require<MeshRenderer>().CastsShadow = false;
        // The clip moves the arrow, not the marker, so the marker keeps its place. Unscaled time
        // keeps it bobbing while the game is slowed or paused.
        marker
            .Add<Animator>(animator => animator.UseUnscaledTime = true)
            .AddClip("Bob", 0.8f, time => arrow.LocalPosition = new(0, 0.28f * MathF.Sin(time * MathF.PI), 0));
        return marker;
    }

    private static Mesh BuildArrow()
    {
        Vector2[] arrow =
        [
            new(-0.12f, -0.27f),
            new(0.12f, -0.27f),
            new(0.12f, 0),
            new(0.29f, 0),
            new(0, 0.32f),
            new(-0.29f, 0),
            new(-0.12f, 0),
        ];
        // Lower z is nearer the viewer, so the dark disc lies at the back, the green one before it
        // and the white arrow in front. Radii of 0.52 and 0.45 leave a dark rim of 0.07.
        return new MeshBuilder()
            .Paint(Color.Hex(0x2B2350), Finish.Matte)
            .Extrude(Profile.Circle(0.52f, 18), 0.04f, 0.06f)
            .Paint(Color.Hex(0x4CCB3F), Finish.Lamp)
            .Extrude(Profile.Circle(0.45f, 18), 0, 0.02f)
            .Paint(Color.White, Finish.Lamp)
            .Extrude(arrow, -0.04f, -0.02f)
            .Build("Ready arrow");
    }
}
