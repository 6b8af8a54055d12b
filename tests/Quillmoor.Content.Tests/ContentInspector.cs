using System.Collections;
using System.Reflection;

namespace Quillmoor.Content.Tests;

/// <summary>Collects the faults of whatever a test puts on screen, so that one run names them all.</summary>
internal sealed class ContentInspector(TestGame game)
{
    private readonly NullabilityInfoContext _nullability = new();
    private readonly Dictionary<Type, (FieldInfo Field, NullabilityInfo Declared)[]> _references = [];
    private readonly SortedSet<string> _faults = [];

    public HashSet<Type> DialogsSeen { get; } = [];

    public void AssertNoFaults() => Assert.True(_faults.Count == 0, string.Join('\n', _faults));

    /// <summary>The least height on screen, in pixels, of every glyph, checked once dialogs have popped in.</summary>
    public float? SmallestGlyph { get; init; }

    public void ReadScreen()
    {
        game.Frames(2);
        _faults.UnionWith(Proofreader.Faults());
        DialogsSeen.UnionWith(game.Hud.OpenedPopUps.Select(dialog => dialog.GetType()));
        foreach (var dialog in game.Hud.OpenedPopUps)
            _faults.UnionWith(Legibility.Faults(dialog.Node));
        if (SmallestGlyph is { } smallest)
        {
            game.Run(0.6);
            _faults.UnionWith(SizeFaults(smallest, game.Hud.ParentPoppingTexts));
            foreach (var dialog in game.Hud.OpenedPopUps.ToList())
            {
                _faults.UnionWith(ButtonFaults(dialog.Node));
                _faults.UnionWith(EdgeFaults(dialog.Node));
                _faults.UnionWith(BalanceFaults(dialog.Node));
                _faults.UnionWith(SettlingFaults(dialog.Node));
            }
        }
    }

    /// <summary>A card that runs into the edge of the screen looks cut off, even when nothing on it is.</summary>
    private static IEnumerable<string> EdgeFaults(SceneNode dialog)
    {
        const float Clearance = 24;
        if (dialog.FindChild("Panel/Card") is not { ActiveInHierarchy: true } card)
            yield break;
        var (min, max) = (card.Rect.ScreenBounds.Min, card.Rect.ScreenBounds.Max);
        if (min.Y < Clearance || max.Y > Screen.Height - Clearance)
            yield return $"{card.Path} reaches the edge of the screen, from {min.Y:0} to {max.Y:0}";
    }

    /// <summary>A card, or its close cross, that cuts through the balances at the top leaves half a number showing.</summary>
    private IEnumerable<string> BalanceFaults(SceneNode dialog)
    {
        if (dialog.FindChild("Panel/Card") is not { ActiveInHierarchy: true } card)
            yield break;
        var pills = new[] { game.Hud.CurrencyBalanceText, game.Hud.HardCurrencyBalanceText };
        var lowest = pills.Min(text => text.Node.Parent!.Rect.ScreenBounds.Min.Y);
        var top = card.Rect.ScreenBounds.Max.Y;
        foreach (var button in card.GetAllInChildren<CustomButton>())
            if (button.Node is { Name: "Close", ActiveInHierarchy: true } close)
                top = MathF.Max(top, close.Rect.ScreenBounds.Max.Y);
        if (top > lowest)
            yield return $"{card.Path} reaches {top - lowest:0} pixels into the balances";
    }

    /// <summary>A card that has popped in keeps its size and place from one frame to the next.</summary>
    private IEnumerable<string> SettlingFaults(SceneNode dialog)
    {
        if (dialog.FindChild("Panel/Card") is not { ActiveInHierarchy: true } card)
            yield break;
        var before = card.Rect.ScreenBounds;
        game.Frames(1);
        var after = card.Rect.ScreenBounds;
        if (MathF.Abs(after.Max.Y - before.Max.Y) > 0.5f || MathF.Abs(after.Height - before.Height) > 0.5f)
            yield return $"{card.Path} still moves, from {before.Min.Y:0}-{before.Max.Y:0} to {after.Min.Y:0}-{after.Max.Y:0}";
    }

    /// <summary>Texts too small to read, or that the edge of the screen cuts off, but for gains that rise away.</summary>
    private static IEnumerable<string> SizeFaults(float smallest, SceneNode risingGains)
    {
        foreach (var text in SceneNode.FindAll<Text>())
        {
            if (
                !text.Enabled
                || text.Content == ""
                || text.Node.IsWithin(risingGains)
                || VisiblePart(text) is not { } seen
            )
                continue;
            var pixels = text.SmallestGlyphSize * text.Node.WorldScale.Y;
            if (pixels > 0 && pixels < smallest)
                yield return $"{text.Node.Path} is {pixels:0.#} pixels high: \"{text.Content}\"";
            if (!IsOnScreen(seen))
                yield return $"{text.Node.Path} runs off the screen: \"{text.Content}\"";
        }
    }

    /// <summary>Buttons of a dialog, its close cross among them, that the edge of the screen cuts off.</summary>
    private static IEnumerable<string> ButtonFaults(SceneNode dialog)
    {
        foreach (var button in dialog.GetAllInChildren<CustomButton>())
        {
            if (!button.Node.ActiveInHierarchy || VisiblePart(button.Node) is not { } seen)
                continue;
            if (!IsOnScreen(seen))
                yield return $"{button.Node.Path} runs off the screen";
        }
    }

    private static bool IsOnScreen(Rect seen)
    {
        // Compared side by side: an intersection does not come out exactly equal in floating point.
        const float Tolerance = 1;
        return seen.Min.X >= -Tolerance
            && seen.Min.Y >= -Tolerance
            && seen.Max.X <= Screen.Width + Tolerance
            && seen.Max.Y <= Screen.Height + Tolerance;
    }

    /// <summary>What the clipping areas around a text leave of it; none if they hide it.</summary>
    private static Rect? VisiblePart(Text text) => VisiblePart(text.Node);

    private static Rect? VisiblePart(SceneNode thing)
    {
        var seen = thing.Rect.ScreenBounds;
        for (var node = thing.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<RectClip>() is { Enabled: true })
                seen = seen.Intersect(node.Rect.ScreenBounds);
            if (seen.Width <= 0 || seen.Height <= 0)
                return null;
        }
        return seen;
    }

    /// <summary>Follows the public fields of every component in the scene, into its settings and its templates.</summary>
    public void CheckReferences()
    {
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(SceneNode.FindAll<SceneComponent>(includeInactive: true));
        while (pending.TryPop(out var owner))
        {
            if (owner is SceneNode node)
                Follow(node.Children.Concat<object>(node.Components));
            else if (owner is IList list)
                Follow(list.OfType<object>());
            else
                Follow(FilledReferences(owner));
        }

        void Follow(IEnumerable<object> targets)
        {
            foreach (var target in targets.Where(target => target is not ValueType && visited.Add(target)))
                pending.Push(target);
        }
    }

    private IEnumerable<object> FilledReferences(object owner)
    {
        if (owner is SceneComponent component)
            yield return component.Node;
        foreach (var (field, declared) in ReferencesOf(owner.GetType()))
        {
            var value = field.GetValue(owner);
            if (value is not null)
                yield return value;
            if (HasGap(value, declared) && !IsFilledLater(owner, field))
                _faults.Add($"{field.DeclaringType!.Name}.{field.Name} is not filled");
        }
    }

    // A field that the scene fills is declared as never null, and one that it may leave out as nullable.
    private static bool HasGap(object? value, NullabilityInfo declared) =>
        value switch
        {
            null => declared.ReadState == NullabilityState.NotNull,
            IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } item =>
                items.Cast<object?>().Any(entry => HasGap(entry, item)),
            _ => false,
        };

    /// <summary>What is filled when a copy comes to life, and so is missing from its template.</summary>
    private bool IsFilledLater(object owner, FieldInfo field) =>
        field.Name switch
        {
            nameof(IdleScene.sceneSave) or nameof(QuillmoorScene.CurrentConvoyer) => owner != game.Factory,
            nameof(Conveyor_Rotor.rotor) or nameof(Conveyor_Slider.rigid) => owner is SceneComponent { IsLive: false },
            nameof(IdleSceneSave.upgradesLevel) => owner != game.Record,
            nameof(LotteryButton.PopUpLottery) => owner == game.Hud.PopUpLottery.LotteryButtonTemplate,
            _ => false,
        };

    private (FieldInfo Field, NullabilityInfo Declared)[] ReferencesOf(Type type)
    {
        if (!_references.TryGetValue(type, out var references))
            _references[type] = references = [
                .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(field => !field.FieldType.IsValueType)
                    .Select(field => (field, _nullability.Create(field))),
            ];
        return references;
    }
}
