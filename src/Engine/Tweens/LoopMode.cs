namespace Engine;

/// <summary>How a tween goes on at the end of a loop.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}
