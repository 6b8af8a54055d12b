namespace Quillmoor.Game;

/// <summary>The offer to watch a video for a reward. It is accepted only once the video has been watched.</summary>
public class PopUpAd : SingleUsePopUp
{
    public delegate void PopupCompleteCallback(bool accepted);

    public Image Image = null!;
    public Text StatusText = null!;
    public AdButton AcceptButton = null!;

    private PopupCompleteCallback? _callback;

    protected override void OnStart() => AcceptButton.OnButtonClicked += () => ClosePopup(true);

    protected override void OnUpdate() => StatusText.Content = AdStatus.Line;

    public void Show(Sprite? image, string TrackingID, PopupCompleteCallback? callback)
    {
        _callback = callback;
        Node.Active = true;
        Image.Sprite = image;
        AcceptButton.AdName = TrackingID;
    }

    public void ClosePopup(bool accepted)
    {
        _callback?.Invoke(accepted);
        Discard();
    }
}
