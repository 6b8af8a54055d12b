/*
 * Builds the settings dialog from rows stacked in the frame's body: two switches, two menu
 * buttons, a sign-in area and a footer of links. Sound and haptics each get a button with a
 * sliding Toggle on it. The Toggle never changes the setting: it reads the save every frame and
 * moves its knob to match, so whatever changes the save also moves the switch.
 */
namespace Quillmoor.Content;

/// <summary>The switches, the publisher's menus and links, and the sign-in area.</summary>
internal static class SettingsDialog
{
    /// <summary>
    /// Two of these and the 30 gap between them make a row of 840.
    /// </summary>
    private const float HalfWidth = 405;

    public static PopUpSettings Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpSettings", "Settings");
        var dialog = frame.Node.Add<PopUpSettings>();
        frame.CloseButton(dialog.OnCloseButtonClicked);

        var switches = frame.Body.Row(30);
        (dialog.SoundButton, dialog.SoundImage) = Switch(switches, "Sound", "sound-on", save => save.SoundActive);
        (dialog.HapticsButton, dialog.HapticsImage) = Switch(
            switches,
            "Haptics",
            "haptics",
            save => save.HapticsActive
        );

        var menus = frame.Body.Row(30);
        dialog.ContactUsButton = menus.Button("Contact us", width: HalfWidth, height: 120, icon: "support");
        dialog.PrivacyButton = menus.Button("Privacy", width: HalfWidth, height: 120, icon: "privacy");

        AddSignIn(dialog, frame.Body);

        var footer = frame.Body.Column(0);
        var links = footer.Row(30);
        links.Link("Terms of use").Calls(dialog.GoToTermsOfuseURL);
        links.Link("Privacy policy").Calls(dialog.GoToPrivacyPolicyURL);
        dialog.VersionInfo = footer.Note("");
        return dialog;
    }

    /// <summary>
    /// Returns the button and its picture for the dialog to keep. The isOn function goes only to
    /// the Toggle, which calls it afresh each time, so it has to read the save it is given rather
    /// than a stored value.
    /// </summary>
    private static (CustomButton, Image) Switch(UiRect row, string name, string art, Func<IdleGameSaveBase, bool> isOn)
    {
        var button = row.ButtonFace<CustomButton>(ButtonStyle.White, HalfWidth, 330).Named(name);
        var picture = button.Picture(art, 140).At(0, 74);
        button.Label(name, 44, HalfWidth).At(0, -30);
        var track = button.Panel(Theme.Grey, 140, 70, corner: 35).At(0, -106);
        var knob = track.Disc(Color.White, 54);
        // All three fields must be set before the component is enabled, because OnEnable already
        // calls IsOn.
        track.Node.Add<Toggle>(toggle => (toggle.IsOn, toggle.Track, toggle.Knob) = (isOn, track, knob.Rect));
        return (button, picture);
    }

    private static void AddSignIn(PopUpSettings dialog, UiRect body)
    {
        // The area starts hidden, so nothing in it appears until LoginBigRoot is made active.
        // Inside it the sign-in row and the sign-out row have roots of their own and can be shown
        // separately.
        var area = body.Well(DialogFrame.BodyWidth, 0).Named("SignIn").AsColumn(20, new Edges(0, 24, 0, 36)).Hidden();
        dialog.LoginBigRoot = area.Node;
        dialog.userIDText = area.Label("", 40, 780);

        var signIn = area.Row();
        dialog.LoginRoot = signIn.Node;
        signIn.Button("Sign in", width: 380, height: 100).Calls(dialog.OnFBLoginClicked);
        dialog.AppleLoginButton = signIn.Button("Use this device", width: 380, height: 100).Node;

        var signOut = area.Row();
        dialog.DisconnectRoot = signOut.Node;
        dialog.AppleDisconnectButton = signOut.Button("Unlink device", width: 380, height: 100);
        dialog.FacebookDisconnectButton = signOut.Button("Unlink account", width: 380, height: 100);
    }

    /// <summary>A sliding switch that shows a setting of the save.</summary>
    private sealed class Toggle : SceneComponent
    {
        /// <summary>
        /// How far the knob's centre moves to either side. With a knob of 54 its edge reaches 35 +
        /// 27 = 62 of the track's half width of 70, which leaves a margin of 8.
        /// </summary>
        private const float Travel = 35;
        /// <summary>
        /// A full slide takes 1/8 of a second.
        /// </summary>
        private const float SlidesPerSecond = 8;

        public Func<IdleGameSaveBase, bool> IsOn = null!;
        public Image Track = null!;
        public UiRect Knob = null!;

        /// <summary>
        /// 0 is off and 1 is on; values between occur only during a slide.
        /// </summary>
        private float _position;

        private float Target => IsOn(IdleManagerBase.Instance.GetSave()) ? 1 : 0;

        /// <summary>
        /// Jumps straight to the saved state, so that a newly shown switch does not slide into
        /// place.
        /// </summary>
        protected override void OnEnable() => _position = Target;

        protected override void OnLateUpdate()
        {
            // Unscaled time keeps the slide running at its normal speed when game time is slowed
            // or stopped.
            _position = FloatMath.MoveTowards(_position, Target, SlidesPerSecond * Time.UnscaledDelta);
            Track.Color = Color.Lerp(Theme.Grey, Theme.Green, _position);
            // At 0 the knob stands at -35, at 0.5 in the middle and at 1 at 35.
            Knob.AnchoredPosition = new(FloatMath.Lerp(-Travel, Travel, _position), 0);
        }
    }
}
