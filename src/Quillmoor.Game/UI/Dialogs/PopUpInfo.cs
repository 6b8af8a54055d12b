/*
 * Puts a question or a notice to the player and hands the answer to the caller's callback. Show
 * fills in the texts and stores the callback; either button then runs ClosePopup, which reports
 * the answer and destroys the dialog.
 */
namespace Quillmoor.Game;

/// <summary>The message box: a text with one or two answers.</summary>
public class PopUpInfo : SingleUsePopUp
{
    public delegate void PopupCompleteCallback(bool accepted);

    public Text TitleText = null!;
    public Text DescriptionText = null!;
    public Image Image = null!;
    public CustomButton AcceptButton = null!;
    public CustomButton DeclineButton = null!;
    public Text AcceptButtonText = null!;
    public Text DeclineButtonText = null!;

    private PopupCompleteCallback? _callback;

    protected override void OnStart()
    {
        DeclineButton.OnButtonClicked += () => ClosePopup(false);
        AcceptButton.OnButtonClicked += () => ClosePopup(true);
    }

    public void Show(
        string title,
        string description,
        string acceptButton,
        string? declineButton,
        Sprite? image,
        PopupCompleteCallback? callback
    )
    {
        _callback = callback;
        Node.Active = true;
        Image.Node.Active = image != null;
        Image.Sprite = image;
        TitleText.Content = title;
        DescriptionText.Content = description;
        AcceptButtonText.Content = acceptButton;
        // A null or empty text hides the second button, which leaves a plain notice.
        DeclineButton.Node.Active = !string.IsNullOrEmpty(declineButton);
        DeclineButtonText.Content = declineButton ?? "";
    }

    public void ClosePopup(bool accepted)
    {
        // The callback runs while this dialog still exists. The inherited Close discards the
        // dialog without reporting any answer.
        _callback?.Invoke(accepted);
        Discard();
    }
}
