/*
 * Lets the player flip sound and haptics, reach privacy and support, and drop a sign-in. Show
 * opens the dialog and fills it from the save. The two switch handlers then change the save, store
 * it and redraw through ApplySwitches, so the colours follow the save and no copy of the flags is
 * kept here. Buttons are bound in OnCreate and OnStart rather than in Show, because a binding
 * repeated at each opening would make one click flip a switch twice.
 */
namespace Quillmoor.Game;

/// <summary>The settings: sound and haptics, the version line, privacy, support and the sign-in area.</summary>
public class PopUpSettings : PopUp
{
    public CustomButton SoundButton = null!;
    public CustomButton HapticsButton = null!;
    public Image? SoundImage;
    public Image? HapticsImage;
    public Text VersionInfo = null!;
    public CustomButton ContactUsButton = null!;
    public CustomButton PrivacyButton = null!;

    public SceneNode LoginBigRoot = null!;
    public SceneNode LoginRoot = null!;
    public SceneNode DisconnectRoot = null!;
    public SceneNode AppleLoginButton = null!;
    public CustomButton AppleDisconnectButton = null!;
    public CustomButton FacebookDisconnectButton = null!;
    public Text userIDText = null!;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    protected override void OnCreate()
    {
        // An image that is already assigned is kept; otherwise the one on the button's own node is
        // used. If there is none, DisplayButtonsColors skips that switch.
        SoundImage ??= SoundButton.Node.Get<Image>();
        HapticsImage ??= HapticsButton.Node.Get<Image>();
        AppleDisconnectButton.OnButtonClicked += AppleDisconnectButton_OnButtonClicked;
        FacebookDisconnectButton.OnButtonClicked += FacebookDisconnectButton_OnButtonClicked;
        ContactUsButton.OnButtonClicked += ContactUsButtonOnOnButtonClicked;
        PrivacyButton.OnButtonClicked += PrivacyButtonClicked;
        PrivacyButton.Node.Active = true;
        AppleLoginButton.Active = false;
    }

    protected override void OnStart()
    {
        SoundButton.OnButtonClicked += OnSoundButtonClicked;
        HapticsButton.OnButtonClicked += OnHapticsButtonClicked;
        VersionInfo.Color = Manager.Palette.GetColor(ColorId.ClassicText).WithAlpha(0.3f);
    }

    /// <summary>
    /// Read at each update, so a change of UseLogin takes effect while the dialog is open.
    /// </summary>
    protected override void OnUpdate() => LoginBigRoot.Active = Manager.UseLogin;

    public void Show()
    {
        Node.Active = true;
        ApplySwitches();
        // The panel text follows the version without a separator: version 1.4 with panel "B" reads
        // "v1.4B".
        VersionInfo.Content = "v" + Application.Version + Manager.GetSave().ABTestPanel;
        ShowSignedOut();
    }

    public void OnSoundButtonClicked()
    {
        // XOR with true inverts the flag. The flip has to come before ApplySwitches, which reads
        // the flag back from the save to choose the colour.
        Manager.GetSave().SoundActive ^= true;
        Manager.SaveGame();
        ApplySwitches();
    }

    public void OnHapticsButtonClicked()
    {
        Manager.GetSave().HapticsActive ^= true;
        Manager.SaveGame();
        ApplySwitches();
    }

    public void DisplayButtonsColors()
    {
        SoundImage?.Color = SwitchColor(Manager.GetSave().SoundActive);
        HapticsImage?.Color = SwitchColor(Manager.GetSave().HapticsActive);
    }

    public void PrivacyButtonClicked() =>
        FalvaneSDK.Privacy.OpenPrivacyMenu(
            null,
            () =>
            {
                // Runs only if the privacy menu invokes this callback. The reset comes first, so
                // the deletion is not confirmed before ResetGame has returned.
                Manager.ResetGame();
                FalvaneSDK.Privacy.ConfirmSavegameDeletion();
            }
        );

    public void ContactUsButtonOnOnButtonClicked() => FalvaneSDK.Support.ContactUs();

    public void GoToTermsOfuseURL() => GoToURL(Manager.TermsOfUseURL);

    public void GoToPrivacyPolicyURL() => GoToURL(Manager.PrivacyURL);

    public void GoToURL(string? url) => Application.OpenUrl(url ?? "");

    public void OnCloseButtonClicked()
    {
        Manager.SaveGame();
        Node.Active = false;
    }

    public void TurnLoginRoot(bool on)
    {
        // The two areas are opposites, so one of them is on and the other off after each call.
        LoginRoot.Active = on;
        DisconnectRoot.Active = !on;
    }

    public void RefreshLoginRoots() => TurnLoginRoot(false);

    public void RefreshIDString() => userIDText.Content = "Not Connected";

    public void AppleDisconnectButton_OnButtonClicked()
    {
        // Signing out clears this flag and stores the save before the display is reset. The
        // Facebook handler changes nothing in the save and only resets the display.
        Manager.GetSave().AppleIDSignedIn = false;
        Manager.SaveGame();
        ShowSignedOut();
    }

    public void FacebookDisconnectButton_OnButtonClicked() => ShowSignedOut();

    /// <summary>The sign-in area connects to no service.</summary>
    public void OnFBLoginClicked() { }

    private static Color SwitchColor(bool on) => Manager.Palette.GetColor(on ? ColorId.UIPicto : ColorId.PictoDisabled);

    private void ApplySwitches()
    {
        DisplayButtonsColors();
        Manager.CheckSettingsValue();
    }

    private void ShowSignedOut()
    {
        RefreshIDString();
        RefreshLoginRoots();
    }
}
