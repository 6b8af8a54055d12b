/*
 * Fills a fixed set of dialog lines from the configured fast-forward offers. Show runs Init on
 * each opening, so the icon, costs and visibility follow the current settings.
 */
namespace Quillmoor.Game;

/// <summary>The dialog that sells production time. Offers beyond its number of lines are not shown.</summary>
public class PopUpFastForward : PopUp
{
    public FastForwardSettings FastForwardSettings = new();
    public FastForwardLine FreeLine = null!;
    public FastForwardLine[] Lines = [];
    public SceneNode? ScrollContent;

    public void Init()
    {
        var manager = IdleManagerBase.Instance;
        var offers = FastForwardSettings.FastForwards;
        FreeLine.Node.Active = manager.UseAdFastForwardLine;
        for (var i = 0; i < Lines.Length; i++)
        {
            var line = Lines[i];
            line.Node.Active = i < offers.Count;
            if (i >= offers.Count)
                continue;
            line.SetSeconds(offers[i].SecondsForward);
            line.CurrencyImage!.Sprite = manager.HardCurrencyIcon;
            line.ButtonBuy!.Amount = offers[i].Cost;
        }
    }

    public void Show()
    {
        Init();
        Node.Active = true;
    }

    public void OnCloseButtonClicked() => Node.Active = false;
}
