/*
 * Opens the starter pack's details from the shop and checks that the shop's close button goes out
 * of use and comes back once Escape has closed them. Frames run after each input, before the
 * result is checked.
 */
namespace Quillmoor.Content.Tests;

public class ShopTests
{
    [Fact]
    public void TheStarterPacksDetailsStandAloneOverTheShopAndGiveItBackOnClosing()
    {
        using var game = TestGame.AfterTutorials();
        var shop = game.Hud.PopUpMoreHardCurrency;
        var shopClose = shop.Node.GetAllInChildren<CustomButton>().First(button => button.Node.Name == "Close");
        game.Click(game.Hud.PopUpMoreHardCurrencyButton);
        game.Frames();
        Assert.True(game.CanReach(shopClose));

        game.Click(shop.StarterPack!.DescriptionIcon!.Node);
        game.Frames();
        var details = SceneNode.FindAll<PopUpStarterPackDescription>().Single();
        // The shop's own button must be hidden, not just covered, while the details are open.
        Assert.False(shopClose.Node.ActiveInHierarchy);

        game.Escape();
        game.Frames();
        Assert.False(details.IsLive);
        Assert.True(shop.Node.Active);
        Assert.True(game.CanReach(shopClose));
    }
}
