/*
 * Show works out both multipliers and keeps them in fields, so that a click restarts with the very
 * number its label promised. It must run before any click, because the fields are zero until then.
 */
namespace Quillmoor.Game;

/// <summary>The last choice of a global prestige: restart plainly, or with a bonus after a video. There is no way back.</summary>
public class PopUpMorePrestige : PrestigePopUp
{
    public Image MorePrestigeImage = null!;
    public Text MorePrestigeExplication = null!;
    public AdButton YesButton = null!;
    public CustomButton NoButton = null!;

    private float _noPrestige;
    private float _yesPrestige;

    protected override void OnStart()
    {
        YesButton.OnButtonClicked += OnYesButtonClicked;
        NoButton.OnButtonClicked += OnNoButtonClicked;
    }

    public void Show()
    {
        Open();
        MorePrestigeImage.Sprite = Manager.MorePrestigePopUpImage;
        MorePrestigeExplication.Content = Manager.MorePopUpExplicationText ?? "";
        _noPrestige = PlainMultiplier;
        // The bonus is added, not multiplied: 1.2 with a bonus of 0.3 gives 1.5.
        _yesPrestige = _noPrestige + Manager.PrestigeRVValue;
        NoButton.Init(PlainRestartLabel(_noPrestige));
        YesButton.Init(RestartLabel(_yesPrestige));
    }

    public void OnYesButtonClicked() => Prestige(_yesPrestige);

    public void OnNoButtonClicked() => Prestige(_noPrestige);

    public void Prestige(float prestige) => Restart(prestige);

    /// <summary>
    /// Going back counts as the plain restart instead of just hiding the dialog.
    /// </summary>
    public override void CloseWithBackButton() => Prestige(_noPrestige);
}
