namespace Redoubt.Engine;

/// <summary>The callbacks of a <see cref="Component"/>, each named after its method.</summary>
[Flags]
internal enum Callbacks
{
    WhenCreated = 1 << 0,
    WhenEnabled = 1 << 1,
    WhenStarted = 1 << 2,
    EachFrame = 1 << 3,
    AfterFrame = 1 << 4,
    WhenDisabled = 1 << 5,
    WhenDestroyed = 1 << 6,
    WhenTouching = 1 << 7,
    WhenQuitting = 1 << 8,
    WhenPointerDown = 1 << 9,
    WhenPointerUp = 1 << 10,
    WhenTapped = 1 << 11,
}
