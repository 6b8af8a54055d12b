namespace Quillmoor.Content;

/// <summary>
/// Keeps the floating texts of a busy line readable: each pushes the older ones in its way upwards, and the top of a
/// stack drops out.
/// </summary>
internal sealed class PopStack : SceneComponent
{
    private const float MostLinesPushed = 2.5f;

    private readonly List<Entry> _oldestFirst = [];
    private readonly List<Rect> _taken = [];

    protected override void OnLateUpdate()
    {
        _taken.Clear();
        for (var i = _oldestFirst.Count - 1; i >= 0; i--)
            if (_oldestFirst[i].Label.Enabled)
                Place(_oldestFirst[i]);
    }

    private void Place(Entry entry)
    {
        var label = entry.Label;
        var size = label.Measure() * label.Node.WorldScale.X * new Vector2(1.08f, 0.85f);
        var corner = new Vector2(label.Node.Position.X, label.Node.Position.Y) - size / 2;
        var place = corner with { X = FloatMath.Clamp(corner.X, 0, Screen.Width - size.X) };
        while (TopOfObstacle(place, size) is { } top)
            place.Y = top;

        entry.Node.Position += new Vector3(place - corner, 0);
        entry.LinesPushed += (place.Y - corner.Y) / size.Y;
        label.Enabled = entry.LinesPushed <= MostLinesPushed;
        if (label.Enabled)
            _taken.Add(new Rect(place.X, place.Y, size.X, size.Y));
    }

    private float? TopOfObstacle(Vector2 corner, Vector2 size)
    {
        var far = corner + size;
        foreach (var other in _taken)
            if (corner.X < other.Max.X && far.X > other.Min.X && corner.Y < other.Max.Y && far.Y > other.Min.Y)
                return other.Max.Y;
        return null;
    }

    /// <summary>Puts a floating text on the stack for as long as it shows.</summary>
    public sealed class Entry : SceneComponent
    {
        public PopStack Stack = null!;
        public Text Label = null!;
        public float LinesPushed;

        protected override void OnEnable()
        {
            (LinesPushed, Label.Enabled) = (0, true);
            Stack._oldestFirst.Add(this);
        }

        protected override void OnDisable() => Stack._oldestFirst.Remove(this);
    }
}
