namespace Quillmoor.Game;

/// <summary>The sign of a gain box: its bonus in percent, in a colour that follows the panel's level.</summary>
public sealed class ConveyorUpgrade : SceneComponent
{
    /// <summary>Whether <see cref="objectsMat"/> are tinted too; otherwise they keep their own colour.</summary>
    public bool applyToObject;
    public WorldText signText = null!;
    public List<MeshRenderer> signMats = [];
    public List<MeshRenderer> objectsMat = [];
    public Color colorSave;

    private (int Percent, float Ratio, bool Tinted)? _shown;

    public void SetLevel(int roundPercent, float percentIncrease)
    {
        var state = (roundPercent, percentIncrease, applyToObject);
        if (_shown == state)
            return;
        // Here and not at start, since the line sets the first level before that.
        if (_shown == null && objectsMat.Count > 0)
            colorSave = objectsMat[0].Material.Color;
        var wasTinted = _shown is { Tinted: true };
        _shown = state;

        var factory = GameManager.Current.QuillmoorScene;
        signText.Content = $"+{roundPercent}%";
        Paint(signMats, factory.signColors.Evaluate(percentIncrease));
        if (applyToObject)
            Paint(objectsMat, factory.objectColors.Evaluate(percentIncrease));
        else if (wasTinted)
            Paint(objectsMat, colorSave);
    }

    private static void Paint(List<MeshRenderer> renderers, Color color)
    {
        foreach (var renderer in renderers)
            renderer.Material.Color = color;
    }
}
