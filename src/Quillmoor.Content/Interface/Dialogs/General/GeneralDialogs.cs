namespace Quillmoor.Content;

/// <summary>Adds the dialogs that belong to no one feature to the HUD.</summary>
internal static class GeneralDialogs
{
    public static void Build(IdleUI ui)
    {
        ui.PopUpInfoTemplate = MessageDialog.Build();
        ui.PopUpAdTemplate = AdOfferDialog.Build();
        ui.PopUpIAPConfirmation = RewardNoticeDialog.Build(ui.PopUpRoot);
        ui.PopUpSettings = SettingsDialog.Build(ui.PopUpRoot);
    }
}
