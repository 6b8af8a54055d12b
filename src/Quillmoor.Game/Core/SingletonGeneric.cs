namespace Quillmoor.Game;

/// <summary>A component of which there is exactly one, found or made on demand and kept across scene loads.</summary>
public class SingletonGeneric<T> : SceneComponent
    where T : SceneComponent, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance.Exists())
                _instance =
                    SceneNode.FindAll<T>().FirstOrDefault() ?? new SceneNode($"{typeof(T).Name} (Singleton)").Add<T>();
            return _instance!;
        }
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && !ReferenceEquals(_instance, this))
        {
            Node.Destroy();
            return;
        }
        _instance = this as T;
        Node.SurvivesReload = true;
    }
}
