namespace Quillmoor.Game;

/// <summary>Makes the button on its node open the global prestige offer.</summary>
public class PopUpPrestigeButton : SceneComponent
{
    protected override void OnStart() =>
        Node.Require<CustomButton>().OnButtonClicked += IdleUI.Instance.OnPopUpPrestigeButtonClicked;
}
