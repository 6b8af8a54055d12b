namespace Vintra;

public sealed class ScriptHookWhenDestroyed : ScriptHook
{
    protected override void OnDestroy() => CallEvent();
}
