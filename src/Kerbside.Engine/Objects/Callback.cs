namespace Kerbside.Engine;

/// <summary>The callbacks of a <see cref="Component"/>, each named after its method.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Awake = 1 << 0,
    OnEnable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    OnApplicationFocus = 1 << 6,
    OnApplicationPause = 1 << 7,
    OnApplicationQuit = 1 << 8,
    OnDisable = 1 << 9,
    OnDestroy = 1 << 10,
}
