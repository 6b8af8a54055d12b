namespace Quillmoor.Game;

/// <summary>The notice of a received reward. Whoever opens it can chain the next step to its closing.</summary>
public class PopUpIAPConfirmation : PopUp
{
    public delegate void OnPopUpDisable();

    public Text TitleText = null!;
    public Text MessageText = null!;
    public Text BonusValueText = null!;
    public Image PictoImage = null!;
    public Image HCIconImage = null!;
    public SceneNode BonusLayout = null!;
    public CustomButton GetButton = null!;
    public OnPopUpDisable? onPopUpDisable;

    public void Init(string title, string message, OnPopUpDisable? onDisablePoPupDelegate)
    {
        TitleText.Content = title;
        // The notice is reused: a second binding would also close the next notice of a chain.
        GetButton.OnButtonClicked -= Close;
        GetButton.OnButtonClicked += Close;
        BonusValueText.Content = message;
        PictoImage.Sprite = HCIconImage.Sprite = IdleManagerBase.Instance.HardCurrencyIcon;
        GetButton.Init("Nice!");
        onPopUpDisable = onDisablePoPupDelegate;
        MessageText.Node.Active = false;
        Node.Active = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Still switched on means that the scene is being torn down, and there is nothing left to chain.
        if (Node.Active)
            return;
        OnPopUpDisable? next = onPopUpDisable;
        onPopUpDisable = null;
        next?.Invoke();
    }
}
