/*
 * Sets up three tappable stations at fixed places on the deck, each tied to one boost upgrade.
 * Every station begins with Station, which lays a two-step round platform and adds the tap zone,
 * and then puts its own prop on top. Upgrades show in the props: coin stacks appear as rewards
 * beside the piggy bank, the star spins faster, and the billboard gains a row of bulbs. The
 * platform is 0.25 high, and the props' heights are chosen to match.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>The three boosts as things to tap: a piggy bank, a star on a plinth and a billboard.</summary>
internal static class BoostStations
{
    public static void Build(Site site)
    {
        AddPiggyBank(site, Site.OnDeck(-4.1f, -1.85f));
        AddStar(site, Site.OnDeck(-3.55f, -5.5f));
        AddBillboard(site, Site.OnDeck(-5.55f, -5.2f));
    }

    private static void AddPiggyBank(Site site, Vector3 at)
    {
        var pink = Color.Hex(0xFF93B3);
        Station(site, at, "Money Boost", UpgradeId.MoneyBoost, 2);
        site.Place(
            at + Vector3.UnitY * 0.25f,
            shape =>
            {
                shape.Paint(pink, Finish.Glossy).Sphere(new(0, 0.68f, 0), new Vector3(0.6f, 0.55f, 0.72f));
                shape.Paint(pink.Darken(0.12f)).Cylinder(new(0, 0.68f, 0.6f), new(0, 0.68f, 0.86f), 0.22f, 0.04f, 8);
                shape.Paint(Ink).Box(new(0, 1.22f, -0.05f), new(0.09f, 0.04f, 0.42f), 0);
                // Only the side with positive x is written out, and Mirrored supplies the other.
                // The legs name no paint of their own: they keep the darker pink set for the ears,
                // so a new Paint between the two would recolour them.
                shape.Mirrored(side =>
                {
                    side.Paint(Ink)
                        .Sphere(new(0.24f, 0.94f, 0.54f), 0.07f, 5)
                        .Box(new(0.08f, 0.68f, 0.86f), new(0.06f, 0.12f, 0.02f), 0);
                    side.Paint(pink.Darken(0.12f))
                        .Cone(new(0.28f, 1.05f, 0.28f), new(0.45f, 1.4f, 0.38f), 0.18f, sides: 5);
                    side.Cylinder(new(0.3f, 0, 0.35f), new(0.3f, 0.4f, 0.35f), 0.15f, sides: 6)
                        .Cylinder(new(0.3f, 0, -0.35f), new(0.3f, 0.4f, -0.35f), 0.15f, sides: 6);
                });
            },
            yaw: 50
        );
        // Each entry is an upgrade level, an offset on the deck and a number of coins. The offsets
        // keep the stacks off the platform: (1, 0.75) lies 1.25 from the centre, which less the
        // coin radius of 0.27 just reaches the lower disc's edge at 0.98.
        foreach (
            var (level, offset, coins) in (ReadOnlySpan<(int, Vector2, int)>)
                [(2, new(1, 0.75f), 2), (8, new(-0.95f, -0.85f), 4), (15, new(-0.35f, -1.25f), 6)]
        )
        {
            site.Reward(
                UpgradeId.MoneyBoost,
                level,
                at + new Vector3(offset.X, 0, offset.Y),
                shape =>
                {
                    // Each coin is 0.13 thick and starts 0.13 higher than the last, so they lie
                    // flush. The remainders vary shade and position: four coins sit at x 0, 0.04,
                    // 0.08 and 0 again, in alternating golds.
                    for (var i = 0; i < coins; i++)
                        shape
                            .Paint(Gold.Darken(i % 2 * 0.12f), Finish.Glossy)
                            .Prism(new(0.04f * (i % 3), 0.13f * i, 0), Profile.Circle(0.27f, 8), 0.13f);
                }
            );
        }
    }

    private static void AddStar(Site site, Vector3 at)
    {
        Station(site, at, "XP Boost", UpgradeId.XPBoost, 2.2f);
        site.Scenery.Paint(Color.Hex(0x7B5CE6), Finish.Glossy)
            .Lathe(
                at,
                Vector3.UnitY,
                [new(0.55f, 0.25f), new(0.26f, 0.5f), new(0.22f, 0.75f), new(0.4f, 0.9f), new(0, 0.9f)],
                10
            );
        var shape = new MeshBuilder()
            .Paint(Color.Hex(0x45C8FF), new Finish(1, 0.2f, 0.3f))
            .Extrude(Profile.Star(5, 0.62f, 0.33f), -0.16f, 0.16f, 0.1f);
        // The star reaches 0.62 from a centre at 1.55, so its points pass at about 0.93, just
        // above the plinth's top at 0.9. A bigger star needs a higher centre.
        var star = site.Node.AddModel(shape.Build("Star"), at + Vector3.UnitY * 1.55f);
        // It turns like a pinwheel, since edge on it would be a mere stick.
        star.LocalEuler = new(-30, 18, 0);
        // Spin takes the rotation the star has at this moment as its rest pose and turns from
        // there, so the tilt has to be set before this call or the clip would overwrite it.
        var spin = star.Spin(Vector3.UnitZ, 0.08f);
        // The speed is 1 at level 1, 1.3 at level 2 and 2.2 at level 5.
        spin.IntegerChanged += (_, level) => spin.Speed = 1 + 0.3f * (level - 1);
        star.Add<Upgradable>(prop => (prop.upgradeIdx, prop.UpdateAnimator) = (UpgradeId.XPBoost, true));
    }

    private static void AddBillboard(Site site, Vector3 at)
    {
        const float lean = 18;
        Station(site, at, "Billboard", UpgradeId.SecondMoneyBoost, 2.6f);
        var board = new SceneNode("Billboard", site.Node)
        {
            LocalPosition = at + Vector3.UnitY * 1.65f,
            LocalEuler = new(-lean, 18, 0),
        };
        var shape = new MeshBuilder()
            .Paint(site.Colors.Frame, Finish.Glossy)
            .Box(default, new(2.2f, 1.6f, 0.2f), 0.09f);
        // The cream sheet lies at 0.11, just in front of the board's face at 0.1, and the decals
        // at 0.13 in front of that, so that no two share a plane and flicker.
        board.AddMesh(
            shape
                .Paint(Cream, new Finish(0, Glow: 0.4f))
                .FacingSheet(new(0, 0, 0.11f), new(1.92f, 1.32f))
                .Build("Board")
        );
        board.Decal(site.Factory.CurrencyIcon, new(0.38f, 0, 0.13f), 1.1f);
        board.Decal(Art.Get("heart"), new(-0.52f, 0, 0.13f), 0.7f);
        // The posts' yaw has to equal the board's 18 degrees, or they would no longer stand square
        // behind it.
        site.Place(
            at,
            post => post.Paint(Iron).Mirrored(side => side.Box(new(0.5f, 0.8f, -0.1f), new(0.16f, 1.2f, 0.16f), 0)),
            yaw: 18
        );
        AddLights(board);
    }

    /// <summary>A row of bulbs that springs up on the billboard with its first upgrade.</summary>
    private static void AddLights(SceneNode board)
    {
        var shape = new MeshBuilder();
        for (var i = -2; i <= 2; i++)
            shape.Lamp(new(0.45f * i, 0, 0), Color.Hex(0xFFE66B), 0.13f);
        var bulbs = board.AddModel(shape.Build("Bulbs"), new(0, 0.88f, 0));
        // A minimum of 2 keeps the bulbs back at level 1, and int.MaxValue leaves the range
        // without an upper end. The handler below passes each new level on to Refresh.
        var lights = bulbs.Add<SceneObject>(prop =>
            (prop.Object, prop.upgradeIdxToListen, prop.minLevel, prop.maxLevel) = (
                bulbs,
                UpgradeId.SecondMoneyBoost,
                2,
                int.MaxValue
            )
        );
        board.Add<Animator>().IntegerChanged += (_, level) => lights.Refresh(level, UpgradeId.SecondMoneyBoost);
        board.Add<Upgradable>(prop => (prop.upgradeIdx, prop.UpdateAnimator) = (UpgradeId.SecondMoneyBoost, true));
    }

    private static void Station(Site site, Vector3 at, string title, int upgrade, float height)
    {
        site.Scenery.Paint(site.Colors.Accent).Prism(at, Profile.Circle(0.98f, 12), 0.14f);
        site.Scenery.Paint(Cream).Prism(at, Profile.Circle(0.82f, 12), 0.25f);
        // The zone is centred at half its height so that it rises from the platform's foot: the
        // billboard's 2.6 gives a centre 1.3 above it.
        HotZone.Add(
            site.Node,
            at + Vector3.UnitY * height / 2,
            new(2, height, 2),
            at + new Vector3(-0.65f, height - 0.1f, 0.3f),
            title,
            upgrade
        );
    }
}
