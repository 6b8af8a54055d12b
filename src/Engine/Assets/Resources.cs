using System.Reflection;

namespace Engine;

/// <summary>Assets that the scene offers under a path, each made when it is first asked for.</summary>
public static class Resources
{
    public static void Register(string path, Func<Asset> make) => Host.Current.Resources[path] = new(make);

    public static T? Load<T>(string path)
        where T : Asset => Host.Current.Resources.GetValueOrDefault(path)?.Value as T;

    /// <summary>Lets go of a loaded asset; whoever still holds it keeps a working one.</summary>
    public static void Unload(Asset asset)
    {
        foreach (var entry in Host.Current.Resources.Values)
            entry.Forget(asset);
    }

    /// <summary>Reads a text file that is embedded in an assembly.</summary>
    public static string ReadEmbedded(Assembly assembly, string name)
    {
        using var reader = new StreamReader(
            assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"{name} is not packed.")
        );
        return reader.ReadToEnd();
    }

    internal sealed class Entry(Func<Asset> make)
    {
        private Asset? _value;

        public Asset Value => _value ??= make();

        public void Forget(Asset asset)
        {
            if (_value == asset)
                _value = null;
        }
    }
}
