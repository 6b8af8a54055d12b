/*
 * Fills the manager with ready-made bonus templates. Each entry goes through Bonus, which makes
 * the node, sets its odds and dresses it, and then through Offered, which adds the popup's texts
 * and the duration. The flying crate is made apart and kept out of the list, so it gets neither
 * odds nor texts here.
 */
namespace Quillmoor.Content;

/// <summary>The bonuses that the schedule draws from, and the flying crate.</summary>
internal static class BonusCatalogue
{
    public static void Build(GameManager manager)
    {
        manager.SpeedBonusImage = Art.Get("bolt");
        // The durations are copied from the manager at this point, so its bonus times must be set
        // before Build runs; a later change does not reach the templates.
        manager.BonusTemplates =
        [
            Bonus("CashBonus", "money-bag", Theme.Green, BonusModels.Coin(), odds: 130)
                .Offered("Cash Drop", "A bag of cash fell from the sky!"),
            Bonus("SpeedBonus", "bolt", Theme.Blue, BonusModels.Bolt(), odds: 100)
                .Offered("Turbo", "Run the whole line at top speed!", manager.SpeedBonusTime),
            Bonus("XPBonus", "star", Theme.Pink, BonusModels.Star(), odds: 80, inCircle: true)
                .Offered("XP Boost", "Golden bars give extra XP for {0} seconds!", manager.XPBonusTime),
            Bonus("Infinite", "infinite", Theme.Purple, BonusModels.Loop(), odds: 60, inCircle: true)
                .Offered("Endless Bar", "One bar without a gap for {0} seconds!", manager.InfiniteBonusTime),
            Bonus("GoldLustBonus", "gold-bars", Theme.Orange, BonusModels.Ingots(), odds: 60)
                .Offered(
                    "Gold Rush",
                    "Endless gold, sliced thin and fast, for {0} seconds!",
                    manager.GoldLustBonusTime
                ),
            Bonus("AvalancheBonus", "avalanche", Theme.Red, BonusModels.Crates(), odds: 70)
                .Offered("Avalanche", "Let finished products rain on the line!"),
        ];
        manager.CrateBonusTemplate = FlyingCrate();
    }

    private static BonusObject Bonus(string id, string art, Color balloon, Mesh load, float odds, bool inCircle = false)
    {
        var bonus = SceneNode.Template(id).Add<BonusObject>();
        (bonus.BonusId, bonus.Odds, bonus.CircleBonus) = (id, odds, inCircle);
        bonus.PopupImage = bonus.CircleBonusImage = Art.Get(art);
        // Dress runs first, since the badge hangs from the look node that it returns.
        FlyingBonusLook.AddAdBadge(bonus, FlyingBonusLook.Dress(bonus, balloon, load, art));
        return bonus;
    }

    /// <summary>
    /// The cash and avalanche entries pass no time and so get a duration of 0.
    /// </summary>
    private static BonusObject Offered(this BonusObject bonus, string title, string description, float seconds = 0)
    {
        (bonus.PopUpTitle, bonus.popUpDescription, bonus.BonusDuration) = (title, description, seconds);
        return bonus;
    }

    private static AvalancheBonus FlyingCrate()
    {
        var crate = SceneNode.Template("FlyingCrate").Add<AvalancheBonus>();
        // The same id as the avalanche entry in the list, though this is a template of its own.
        crate.BonusId = "AvalancheBonus";
        crate.PopupImage = crate.CircleBonusImage = Art.Get("crate");
        crate.BoxGO = FlyingBonusLook.Dress(crate, Theme.Gold, BonusModels.Crate(), "crate");
        // The confetti hangs from the crate's own node, beside the look, so the look's scale and
        // sway do not touch it.
        crate.Ps = new SceneNode("Confetti", crate.Node).Add<ParticleEmitter>(confetti =>
        {
            (confetti.Sprite, confetti.Palette) = (StockSprites.Square, [Theme.Gold, Theme.Orange, Color.White]);
            (confetti.Unscaled, confetti.Burst, confetti.Spread) = (true, 36, 180);
            (confetti.Speed, confetti.Size, confetti.Spin) = ((5, 13), (0.3f, 0.6f), (-400, 400));
            (confetti.Gravity, confetti.Drag) = (16, 0.9f);
        });
        return crate;
    }
}
