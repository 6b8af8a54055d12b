/*
 * Checks that the palette gives each ColorId the colour of the field with the same name, and that
 * a repaint after an edit also reaches a dialog that is not showing.
 */
namespace Quillmoor.Game.Tests;

public class PaletteTests
{
    [Fact]
    public void EachIdGivesTheColourOfItsNameAndAnyOtherGivesBlack()
    {
        var palette = new ColorPalette();
        var ids = Enum.GetValues<ColorId>()[1..];
        // Each field gets a red value of its own, id / 64, so a lookup that returned another
        // field's colour would fail.
        foreach (var id in ids)
            typeof(ColorPalette).GetField(id.ToString())!.SetValue(palette, new Color((int)id / 64f, 0, 0, 1));

        Assert.All(ids, id => Assert.Equal((int)id / 64f, palette.GetColor(id).R));
        Assert.Equal(Color.Black, palette.GetColor(ColorId.None));
        Assert.Equal(Color.Black, palette.GetColor((ColorId)65));
    }

    [Fact]
    public void AnEditedPaletteReachesHiddenDialogsToo()
    {
        using var game = TestGame.AfterTutorials();
        (game.Manager.Palette.UIBG, game.Manager.Palette.TestIntegration) = (Color.Black, true);
        game.Manager.Palette.Repaint();

        var card = game.Hud.PopUpSettings.Node.FindChild("Panel/Card")!.Require<Image>();
        Assert.Equal(Color.Hex(0xcc00cc).ToHex(), card.Color.ToHex());
    }
}
