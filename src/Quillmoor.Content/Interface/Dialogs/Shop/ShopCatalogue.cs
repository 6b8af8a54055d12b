/*
 * Fills the game manager with the shop's keepsakes, diamond packs and starter pack, and holds the
 * picture names and base amounts that the dialogs are built from. Packs point to perks by the same
 * strings that Keepsake stores as ID, so renaming a keepsake means renaming it in the packs and
 * the starter pack too.
 */
namespace Quillmoor.Content;

/// <summary>What the shop sells. Perks change nothing in the game, so they are described as the keepsakes they are.</summary>
internal static class ShopCatalogue
{
    /// <summary>
    /// Pack picks from this by index, and OfferDialogs.Promotion makes one row for each entry, so a
    /// further name also adds a row there.
    /// </summary>
    public static readonly string[] PackPictures = ["diamonds-small", "diamonds-medium", "diamonds-big"];

    public static List<ShopLinePricing> Amounts() =>
        [new() { AmountBase = 100 }, new() { AmountBase = 300 }, new() { AmountBase = 750 }];

    public static void Apply(GameManager manager)
    {
        manager.PerksDefinitions =
        [
            Keepsake("Heart", "Hearts", "heart", "A keepsake, with love from the whole crew."),
            Keepsake("Star", "Stars", "star", "A keepsake for the best boss in Quillmoor."),
            Keepsake("Trophy", "Trophies", "prestige", "A keepsake for a true captain of industry."),
        ];
        manager.PacksDatas =
        [
            Pack("Handful", 0, new("Heart", 1)),
            Pack("Bag", 1, new("Star", 2)),
            Pack("Chest", 2, new("Trophy", 1)),
        ];
        manager.StarterPackData = new()
        {
            Name = "Starter Pack",
            DiamondsAmount = 250,
            Perks = [new("Heart", 3), new("Star", 1)],
        };
        manager.StarterPackPopUpPicto = Art.Get("chest");
        manager.NoIAPImage = Art.Get("diamonds-big");
    }

    /// <summary>
    /// The index must lie within PackPictures: "Bag" with 1 gives "Bag of Diamonds" with the
    /// picture "diamonds-medium".
    /// </summary>
    private static IAPPackData Pack(string size, int index, Perk perk) =>
        new()
        {
            Name = $"{size} of Diamonds",
            Icon = Art.Get(PackPictures[index]),
            Perk = perk,
        };

    private static PerkDefinition Keepsake(string name, string plural, string art, string description) =>
        new()
        {
            ID = name,
            Name = name,
            NamePlural = plural,
            Icon = Art.Get(art),
            Description = description,
        };
}
