namespace Engine.Tests;

/// <summary>Writes each hook it gets into a shared list, and then does whatever the test attached to that hook.</summary>
public sealed class Probe : SceneComponent
{
    public List<string> Calls = [];
    public Action<string>? Then;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note($"{(paused ? "pause" : "resume")}@{Clock.UtcNow:HH:mm}");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        Calls.Add($"{Node.Name}.{hook}");
        Then?.Invoke(hook);
    }
}
