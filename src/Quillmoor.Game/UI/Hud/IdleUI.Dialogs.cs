/*
 * Opens the dialogs, keeps track of the open ones and answers the back key. Two kinds exist:
 * message and ad dialogs are copied from a template under PopUpRoot for each showing, while the
 * others are single instances that are shown again. OpenedPopUps tells whether anything is open,
 * and TopPopUp searches the children of PopUpRoot for the one in front. The back key uses both: it
 * closes the front dialog, or asks whether to quit when none is registered.
 */
namespace Quillmoor.Game;

// The dialogs: their instances, the registry of the open ones, and the back key.
public partial class IdleUI
{
    /// <summary>The parent of every dialog.</summary>
    public SceneNode PopUpRoot = null!;

    /// <summary>
    /// Kept in order of registration, which need not be the order of drawing; TopPopUp therefore
    /// reads the scene tree instead.
    /// </summary>
    public List<PopUp> OpenedPopUps = [];

    public PopUpInfo PopUpInfoTemplate = null!;
    public PopUpAd PopUpAdTemplate = null!;

    public PopUpBonus PopUpBonus = null!;
    public PopUpBonusHC PopUpBonusHC = null!;
    public PopUpFriendlyBonusScript PopUpFriendlyBonus = null!;
    public PopUpFastForwardBonus PopUpFastForwardBonus = null!;
    public PopUpFastForward PopUpFastForward = null!;
    public PopUpWelcomeBack PopUpWelcomeBack = null!;
    public PopUpAdBlock PopUpAdBlock = null!;
    public PopUpAdGate PopUpAdGate = null!;
    public PopUpMultiplier PopUpXPMultiplier = null!;
    public PopUpMultiScene PopUpMultiScene = null!;
    public PopUpUpgrades PopUpUpgrade = null!;
    public PopUpPrestige PopUpPrestige = null!;
    public PopUpMorePrestige PopUpMorePrestige = null!;
    public PopUpWheel PopUpWheel = null!;
    public PopUpLottery PopUpLottery = null!;
    public PopUpLogInBonus PopUpLogInBonus = null!;
    public PopUpMoreHardCurrency PopUpMoreHardCurrency = null!;
    public PopUpPromo PopUpPromo = null!;
    public PopUpIAPConfirmation PopUpIAPConfirmation = null!;
    public PopUpSettings PopUpSettings = null!;

    public bool IsPopupOpened => OpenedPopUps.Count > 0;

    /// <summary>The open dialog that is drawn above the others.</summary>
    public PopUp? TopPopUp
    {
        get
        {
            // Later children are drawn over earlier ones, so the search runs backwards and the
            // first active dialog is the front one. Only direct children of PopUpRoot are looked
            // at.
            for (int i = PopUpRoot.Children.Count - 1; i >= 0; i--)
            {
                SceneNode child = PopUpRoot.Children[i];
                if (child.ActiveInHierarchy && child.Get<PopUp>() is { } dialog)
                    return dialog;
            }
            return null;
        }
    }

    /// <summary>True when a tap now belongs to the interface, so that the world must ignore it.</summary>
    public static bool IsPointerOverUIObject() =>
        !Instance.Exists() || Instance.IsPopupOpened || Canvas.IsPointerOverUi;

    public void RegisterPopup(PopUp popup)
    {
        // A dialog is listed once however often it registers, so a single removal is enough to
        // take it off and IsPopupOpened cannot stay true because of a duplicate.
        if (!OpenedPopUps.Contains(popup))
            OpenedPopUps.Add(popup);
    }

    public void UnRegisterPopup(PopUp popup) => OpenedPopUps.Remove(popup);

    /// <summary>
    /// Each call makes a new copy, so a message can be shown while another is still open. Without a
    /// decline text there is only one button, and without a callback the answer is dropped.
    /// </summary>
    public void ShowMessage(
        string title,
        string description,
        string acceptButton,
        string? declineButton = null,
        Sprite? image = null,
        PopUpInfo.PopupCompleteCallback? callback = null
    ) =>
        PopUpInfoTemplate.Instantiate(PopUpRoot).Show(title, description, acceptButton, declineButton, image, callback);

    public void ShowAdPopup(Sprite? picture, string trackingID, PopUpAd.PopupCompleteCallback? callback) =>
        PopUpAdTemplate.Instantiate(PopUpRoot).Show(picture, trackingID, callback);

    /// <summary>
    /// The answer opens a second message that reports it. PopUpInfo calls back before it discards
    /// itself, so for a moment both copies exist.
    /// </summary>
    public void OnPopUpInfoButtonClicked(
        string titleText,
        string descriptionText,
        string acceptButton,
        string? declineButton,
        Sprite? image,
        bool displayDeclineButton
    ) =>
        ShowMessage(
            titleText,
            descriptionText,
            acceptButton,
            declineButton,
            image,
            accepted => ShowMessage("Response", "Popup was " + (accepted ? "accepted." : "rejected."), "Ok")
        );

    public void OnPopUpUpgradesButtonClicked(int[] arrayIdx, AlternativeUpgradeDisplay[]? alt, string title) =>
        PopUpUpgrade.Show(arrayIdx, title, alt);

    /// <summary>Offers a soft-currency bonus, raised in the early game and never below the economy's minimum.</summary>
    public void GiveBonus(
        HugeNumber bonus,
        string title,
        Sprite? image,
        string message,
        Sprite? iconCurrency,
        string buttonText,
        string trackingID,
        int multiplier
    )
    {
        EconomySettings economy = Manager.EconomySettings;
        // The limit is inclusive: with a limit of 5, a player at level 5 still gets the raised
        // bonus.
        if (Save.Level <= economy.MultiplyBonusBeforeLevel)
            bonus *= economy.StartGameBonusMultiplier;
        // The minimum is applied after the raise, so it is not multiplied itself. With a factor of
        // 3 and a minimum of 50, a bonus of 10 becomes 30 and then 50, while 20 becomes 60 and
        // stays. The reverse order would turn 10 into 150.
        if (bonus < economy.MinBonus)
            bonus = economy.MinBonus;
        PopUpBonus.Show(bonus, title, image, message, iconCurrency, buttonText, trackingID, multiplier, false);
    }

    /// <summary>
    /// The amount and its multiplier go to the dialog as given, without the early raise or the
    /// minimum that GiveBonus applies.
    /// </summary>
    public void GiveHCBonus(
        int bonus,
        float multiplier,
        string title,
        string message,
        string buttonText,
        string trackingID
    ) => PopUpBonusHC.Show(bonus, multiplier, title, message, buttonText, trackingID, null, true);

    public void GiveFastForwardBonus(HugeNumber bonus, int time, Sprite? iconCurrency, int multiplier) =>
        PopUpFastForwardBonus.Show(bonus, time, iconCurrency, multiplier);

    /// <summary>
    /// Switches off the soft-currency bonus dialog alone; other open dialogs stay as they are.
    /// </summary>
    public void DisableAllPopUps() => PopUpBonus.Node.Active = false;

    private void OnBackKey()
    {
        // The publisher's sheets cover the game and take the key themselves.
        if (AdsManager.IsInAd || FalvaneSDK.IsSheetOpen)
            return;
        // The registry and the scene tree are separate, so TopPopUp can be null even while a
        // dialog is registered; the key then does nothing. The quit question is a dialog too, so
        // once it is registered a second press closes it rather than stacking another.
        if (IsPopupOpened)
            TopPopUp?.CloseWithBackButton();
        else
            ShowMessage(
                "",
                $"Do you really want to exit {Application.ProductName}?",
                "Yes",
                "No",
                null,
                OnQuitAnswered
            );
    }

    private static void OnQuitAnswered(bool accepted)
    {
        if (!accepted)
            return;
        // Saved before quitting, so that progress since the last save is kept.
        Manager.SaveGame();
        Application.Quit();
    }
}
