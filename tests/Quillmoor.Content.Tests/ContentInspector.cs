using System.Collections;
using System.Reflection;

namespace Quillmoor.Content.Tests;

/// <summary>Collects the faults of whatever a test puts on screen, so that one run names them all.</summary>
internal sealed class ContentInspector(TestGame game)
{
    private readonly NullabilityInfoContext _nullability = new();
    private readonly Dictionary<Type, (FieldInfo Field, bool IsRequired)[]> _references = [];

    public SortedSet<string> Faults { get; } = [];

    public HashSet<Type> DialogsSeen { get; } = [];

    public void ReadScreen()
    {
        game.Frames(2);
        Faults.UnionWith(Proofreader.Faults());
        DialogsSeen.UnionWith(game.Hud.OpenedPopUps.Select(dialog => dialog.GetType()));
    }

    /// <summary>Follows the public fields of every component in the scene, into its settings and its templates.</summary>
    public void CheckReferences()
    {
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>(Scene.Current.RootNodes);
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
        foreach (var (field, isRequired) in ReferencesOf(owner.GetType()))
        {
            var value = field.GetValue(owner);
            if (value is not null)
                yield return value;
            var isUnfilled = value is null || value is IList list && list.Cast<object?>().Contains(null);
            if (isUnfilled && isRequired && !IsFilledLater(owner, field))
                Faults.Add($"{field.DeclaringType!.Name}.{field.Name} is not filled");
        }
    }

    /// <summary>What the rules hand to a copy, and so is missing from its template.</summary>
    private bool IsFilledLater(object owner, FieldInfo field) =>
        field.Name switch
        {
            nameof(IdleScene.sceneSave) => owner != game.Factory,
            nameof(LotteryButton.PopUpLottery) => owner == game.Hud.PopUpLottery.LotteryButtonTemplate,
            _ => false,
        };

    private (FieldInfo Field, bool IsRequired)[] ReferencesOf(Type type)
    {
        if (!_references.TryGetValue(type, out var references))
            _references[type] = references = [
                .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(field => !field.FieldType.IsValueType)
                    .Select(field => (field, _nullability.Create(field).ReadState == NullabilityState.NotNull)),
            ];
        return references;
    }
}
