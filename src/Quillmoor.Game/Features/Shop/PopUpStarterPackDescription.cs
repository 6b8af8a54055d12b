/*
 * Fills itself from the starter pack's current data and hands its buy button to the shop's line,
 * which owns the purchase callbacks. Init must run on each new copy before it is shown.
 */
namespace Quillmoor.Game;

/// <summary>Describes the starter pack with its first two perks, and sells it. Made for one use.</summary>
public class PopUpStarterPackDescription : SingleUsePopUp
{
    public Image BigPicto = null!;
    public Text DiamondText = null!;
    public Text FirstPerk = null!;
    public Text FirstPerkDesc = null!;
    public Text SecondPerk = null!;
    public Text SecondPerkDesc = null!;
    public StoreButton PurchaseButton = null!;

    public void Init(StarterPack line)
    {
        var manager = IdleManagerBase.Instance;
        var contents = manager.StarterPackData;
        DiamondText.Content = $"+{contents.DiamondsAmount} Diamonds";
        Describe(contents.Perks.ElementAtOrDefault(0), FirstPerk, FirstPerkDesc);
        Describe(contents.Perks.ElementAtOrDefault(1), SecondPerk, SecondPerkDesc);
        BigPicto.Sprite = manager.StarterPackPopUpPicto;
        // The click handler discards this dialog before the store is asked, so the sale's outcome
        // goes to the line and not here.
        line.Bind(PurchaseButton, PurchaseButtonClicked);
    }

    public void PurchaseButtonClicked() => Discard();

    public void OnButtonClose() => Discard();

    public override void CloseWithBackButton() => OnButtonClose();

    private static void Describe(Perk? perk, Text label, Text description)
    {
        // A missing perk, or one without a catalogue entry, leaves both texts blank.
        var definition = perk is null ? null : IdleManagerBase.Instance.GetPerkDefinition(perk);
        label.Content = definition?.LabelFor(perk!) ?? "";
        description.Content = definition?.Description ?? "";
    }
}
