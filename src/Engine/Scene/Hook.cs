namespace Engine;

/// <summary>The lifecycle calls, each named after the method of <see cref="SceneComponent"/> that takes it.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    OnCreate = 1,
    OnEnable = 2,
    OnStart = 4,
    OnUpdate = 8,
    OnLateUpdate = 16,
    OnPhysicsStep = 32,
    OnDisable = 64,
    OnDestroy = 128,
    OnPause = 256,
    OnQuit = 512,
}
