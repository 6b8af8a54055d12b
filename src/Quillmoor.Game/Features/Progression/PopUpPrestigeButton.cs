namespace Quillmoor.Game;

/// <summary>Makes the button on its node open the global prestige offer.</summary>
public class PopUpPrestigeButton : SceneComponent
{
    private CustomButton _popUpprestigeCustomButton = null!;

    protected override void OnStart()
    {
        _popUpprestigeCustomButton = Node.Require<CustomButton>();
        _popUpprestigeCustomButton.OnButtonClicked += IdleUI.Instance.OnPopUpPrestigeButtonClicked;
    }
}
