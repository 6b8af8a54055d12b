namespace Quillmoor.Content;

/// <summary>
/// The elements that hold others. Any component can be the parent of a kit piece; a bare node takes part through
/// its <see cref="SceneNode.Rect"/>.
/// </summary>
public static class Containers
{
    private const float ListMargin = 30;

    extension(SceneComponent parent)
    {
        /// <summary>An invisible rectangle: a group to place things in by hand, or a gap in a column.</summary>
        public UiRect Box(string name, float width = 0, float height = 0) =>
            new SceneNode(name, parent.Node).Rect.Sized(width, height);

        /// <summary>An invisible row that is as large as its active children.</summary>
        public UiRect Row(float spacing = 20, Alignment alignment = Alignment.Center) =>
            parent.Box("Row").AsRow(spacing, alignment: alignment);

        /// <summary>An invisible column that is as large as its active children.</summary>
        public UiRect Column(float spacing = 20, Alignment alignment = Alignment.Center) =>
            parent.Box("Column").AsColumn(spacing, alignment: alignment);

        /// <summary>An invisible grid that sizes its children and is as large as they are.</summary>
        public UiRect Grid(int columns, float cellWidth, float cellHeight, float spacing = 20)
        {
            var grid = parent.Box("Grid");
            Arrange<GridLayout>(grid, spacing, default, Alignment.Center);
            var layout = grid.Node.Require<GridLayout>();
            (layout.Columns, layout.CellSize) = (columns, new(cellWidth, cellHeight));
            return grid;
        }

        /// <summary>A raised white card, such as the line of a list.</summary>
        public Image Card(float width = DialogFrame.BodyWidth, float height = 200) =>
            parent.Panel(Color.White, width, height).Named("Card").Bevelled(Theme.Sand).Blocking();

        /// <summary>A sunken, sand-coloured area behind a picture or a figure.</summary>
        public Image Well(float width, float height) => parent.Panel(Theme.Sand, width, height).Named("Well");

        /// <summary>A column, <see cref="ScrollView.Content"/>, that starts to scroll when it outgrows a height.</summary>
        public ScrollView List(float maxHeight, float spacing = 28, float width = DialogFrame.BodyWidth)
        {
            var view = parent.Box("List", width + 2 * ListMargin, maxHeight);
            var content = view.Box("Content", width).AsColumn(spacing, new Edges(0, 14, 0, 18)).Docked(Alignment.Top);
            view.Node.Add<ContentFitter>(fitter => (fitter.Vertical, fitter.MaxSize.Y) = (true, maxHeight));
            var list = view.Node.Add<ScrollView>(list => list.Content = content);
            view.Panel(Theme.DeepSand, 12, 100)
                .Docked(Alignment.TopRight)
                .Node.Add<ScrollThumb>(thumb => thumb.View = list);
            return list;
        }
    }

    extension<T>(T element)
        where T : SceneComponent
    {
        /// <summary>Lines the element's children up. It grows beyond its present size when they need more room.</summary>
        public T AsRow(float spacing = 20, Edges padding = default, Alignment alignment = Alignment.Center)
        {
            Arrange<HorizontalLayout>(element, spacing, padding, alignment);
            return element;
        }

        /// <summary>Stacks the element's children. It grows beyond its present size when they need more room.</summary>
        public T AsColumn(float spacing = 20, Edges padding = default, Alignment alignment = Alignment.Center)
        {
            Arrange<VerticalLayout>(element, spacing, padding, alignment);
            return element;
        }
    }

    private static void Arrange<TLayout>(SceneComponent element, float spacing, Edges padding, Alignment alignment)
        where TLayout : LayoutGroup, new()
    {
        var node = element.Node;
        node.Add<TLayout>(layout => (layout.Spacing, layout.Padding, layout.Alignment) = (spacing, padding, alignment));
        node.Add<ContentFitter>(fitter =>
            (fitter.Horizontal, fitter.Vertical, fitter.MinSize) = (true, true, node.Rect.Size)
        );
    }
}
