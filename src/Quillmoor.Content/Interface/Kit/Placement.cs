namespace Quillmoor.Content;

/// <summary>
/// Places and dresses an interface element, and hands it back. Distances are units of the 1080x1920 canvas, x to the
/// right and y up. Inside a row, column or grid only the size matters.
/// </summary>
public static class Placement
{
    extension<T>(T element)
        where T : SceneComponent
    {
        public T Sized(float width, float height) => element.With(node => node.Rect.SizeDelta = new(width, height));

        /// <summary>Puts the element's centre at an offset from its parent's.</summary>
        public T At(float x, float y) => element.At(Alignment.Center, x, y);

        /// <summary>Puts the element's centre at an offset from a corner or side of its parent.</summary>
        public T At(Alignment anchor, float x, float y) => element.Anchored(anchor, Alignment.Center, x, y);

        /// <summary>Puts a corner or side of the element at an offset from the same one of its parent.</summary>
        public T Docked(Alignment side, float x = 0, float y = 0) => element.Anchored(side, side, x, y);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => element.Stretched(new Edges(margin));

        public T Stretched(Edges margin)
        {
            var rect = element.Node.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return element;
        }

        /// <summary>Takes the element out of its parent's row or column, to be placed by hand.</summary>
        public T Floating() => element.With(node => node.GetOrAdd<LayoutElement>().IgnoreLayout = true);

        public T Named(string name) => element.With(node => node.Name = name);

        public T Hidden() => element.With(node => node.Active = false);

        public T Turned(float degrees) => element.With(node => node.LocalEuler = new(0, 0, degrees));

        public T Pulsing(float scale = 1.08f) =>
            element.With(node =>
                node.Add<TweenScaleBackAndForth>(pulse => (pulse._endingScale, pulse._duration) = (scale, 0.5f))
            );

        public T Spinning(float degreesPerSecond) =>
            element.With(node => node.Add<Spinner>().DegreesPerSecond = degreesPerSecond);

        /// <summary>Pops in each time it is shown.</summary>
        public T PoppingIn() => element.With(node => node.Add<TweenAppear>());

        /// <summary>Shows only while another element does.</summary>
        public T ShownWith(SceneNode leader) => element.Following(leader, standsIn: false);

        /// <summary>Shows only while another element does not.</summary>
        public T ShownWithout(SceneNode leader) => element.Following(leader, standsIn: true);

        private T Following(SceneNode leader, bool standsIn) =>
            element.With(node =>
                node.Parent!.Add<Companion>(link =>
                    (link.Leader, link.Follower, link.StandsIn) = (leader, node, standsIn)
                )
            );

        private T Anchored(Alignment anchor, Alignment pivot, float x, float y)
        {
            var rect = element.Node.Rect;
            rect.AnchorMin = rect.AnchorMax = anchor.ToPoint();
            (rect.Pivot, rect.AnchoredPosition) = (pivot.ToPoint(), new(x, y));
            return element;
        }

        private T With(Action<SceneNode> change)
        {
            change(element.Node);
            return element;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        /// <summary>A starting colour, which the rules are free to change.</summary>
        public T Tinted(Color color)
        {
            graphic.Node.Get<DefaultColor>()?.DestroyNow();
            graphic.Color = color;
            return graphic;
        }

        /// <summary>A colour that follows the palette. Not for elements that the rules paint.</summary>
        public T Tinted(ColorId color, ColorId bevel = ColorId.None)
        {
            graphic.Color = Theme.Of(color);
            var fromPalette = graphic.Node.GetOrAdd<DefaultColor>();
            (fromPalette.Color, fromPalette.ShadowColor) = (color, bevel);
            return graphic;
        }

        public T Bevelled(Color color, float depth = 10)
        {
            var bevel = graphic.Node.GetOrAdd<Shadow>();
            (bevel.Color, bevel.Offset) = (color, new(0, -depth));
            return graphic;
        }

        /// <summary>A rim around a text or a panel.</summary>
        public T Rimmed(Color color, float width, float drop = 0)
        {
            var rim = graphic.Node.GetOrAdd<Outline>();
            (rim.Color, rim.Width, rim.Offset) = (color, width, new(0, -drop));
            return graphic;
        }

        /// <summary>Stops the pointer. Of the kit's pieces only buttons, cards, lists and veils do so by themselves.</summary>
        public T Blocking()
        {
            graphic.RaycastTarget = true;
            return graphic;
        }
    }
}
