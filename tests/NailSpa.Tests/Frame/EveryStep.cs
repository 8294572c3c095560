using NailSpa.Platform;

namespace NailSpa.Tests.Frame;

/// <summary>Runs an action on every physics step, as a trigger-stay handler would while the child rubs.</summary>
internal sealed class EveryStep : Behaviour
{
    public Action? Do;

    protected internal override void FixedUpdate() => Do?.Invoke();
}
