namespace Quillmoor.Content;

/// <summary>What the views of client orders and of the VIP order have in common.</summary>
internal static class OrderPieces
{
    extension(SceneComponent parent)
    {
        /// <summary>A product and a bar that carries the goal.</summary>
        public MissionCaption MissionBar(float width, float height)
        {
            var row = parent.Row(12).Named("Mission");
            var caption = row.Node.Add<MissionCaption>();
            caption.MissionPicto = row.Picture(null, height * 1.25f);
            var bar = row.ProgressBar(width - height * 1.25f - 12, height);
            (caption.MissionFillBar, caption.MissionGoalAmountText) = (bar.Fill, bar.Caption);
            caption.DefaultPicto = Art.Get("crate");
            return caption;
        }

        /// <summary>A sunken line with a word on the left and a figure on the right.</summary>
        public AmountRow Term(string name, string? art = null)
        {
            var well = parent.Well(DialogFrame.BodyWidth, 124);
            well.Label(name, 44, 280).Aligned(Alignment.Left).Docked(Alignment.Left, 36);
            return well.AmountRow(art, size: 62, maxWidth: 490).Docked(Alignment.Right, -36);
        }

        /// <summary>A clock and a bar that empties as the deadline nears.</summary>
        public ProgressBar Deadline()
        {
            var row = parent.Row(12);
            row.Picture("clock", 85);
            return row.ProgressBar(DialogFrame.BodyWidth - 97, 68, Theme.Orange);
        }
    }
}
