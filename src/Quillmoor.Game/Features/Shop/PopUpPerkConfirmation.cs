namespace Quillmoor.Game;

/// <summary>Confirms the perks of a purchase, one showing for each.</summary>
public class PopUpPerkConfirmation : PopUp
{
    private const float NextPerkDelay = 0.02f;

    public Image Image = null!;
    public Text MessageText = null!;
    public Text BonusValueText = null!;
    public CustomButton GetButton = null!;

    /// <summary>Runs shortly after the dialog hides.</summary>
    public Action? onPopUpDisable;

    public void Init(Perk perk) => Init([perk]);

    /// <summary>Shows the perks in turn, taking each off the list. One that is not in the catalogue ends the chain.</summary>
    public void Init(List<Perk>? perks)
    {
        if (perks is not [var perk, ..])
            return;
        perks.RemoveAt(0);
        if (IdleManagerBase.Instance.GetPerkDefinition(perk) is not { } definition)
        {
            onPopUpDisable = null;
            return;
        }
        Image.Sprite = definition.Icon;
        MessageText.Content = definition.Description;
        BonusValueText.Content = definition.LabelFor(perk) + "!";
        GetButton.Init("Nice!");
        onPopUpDisable = perks.Count > 0 ? () => Init(perks) : null;
        Node.Active = true;
    }

    protected override void OnStart() => GetButton.OnButtonClicked += Close;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (onPopUpDisable is { } followUp)
            Tween.Delay(NextPerkDelay, followUp, unscaled: true);
    }
}
