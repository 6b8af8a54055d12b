namespace Quillmoor.Content;

/// <summary>The panel that slides out from under the top bar while a client order runs or has just ended.</summary>
internal static class OrderPanel
{
    private const float Width = 480;
    private const float Height = 150;

    public static SceneNode Build(SceneComponent parent, PopUpContractsManager dialog)
    {
        var card = parent.Card(Width, Height).Named("OrderPanel").Docked(Alignment.Top, 120, Height + 20);
        var panel = card.Node.Add<TimeMissionHUD>();
        (panel.HiddenPosY, panel.VisiblePosY, panel.PopUpContractsManager) = (Height + 20, -16, dialog);

        var running = card.Box("Running").Stretched();
        panel.MissionScenePicto = running.Picture("crate", 110).Docked(Alignment.Left, 18);
        panel.TimerText = running.AmountRow("clock", size: 40, maxWidth: 310).At(62, 32).Value;
        var bar = running.ProgressBar(316, 48).At(62, -34);
        (panel.FillBar, panel.PercentText) = (bar.Fill, bar.Caption);

        var delivered = card.Box("Delivered").Stretched();
        delivered.Picture("money-bag", 110).Docked(Alignment.Left, 18).Pulsing();
        delivered.Label("Order delivered!", 36, 320).At(62, 26);
        delivered.Note("Tap to collect", 32, 320).At(62, -26);

        var missed = card.Box("Missed").Stretched();
        missed.Picture("hourglass", 104).Docked(Alignment.Left, 12);
        var addTime = missed.AdButton("Time out", 340, 104).At(54, 5);
        (panel.HUDbuttonAddTime, panel.AddTimeText) = (addTime, addTime.LabelText!);
        panel.PictoAd = addTime.AdImage!.Node;

        panel.Roots = [running.Node, delivered.Node, missed.Node];
        panel.HUDbutton = card.PictureButton(null, Width, Height);
        return card.Node;
    }
}
