namespace Zentaroo.Engine;

/// <summary>
/// A small state machine for widgets, dialogs and the camera: named states, triggers and
/// transitions; its current state can be asked by name.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimatorGraph? Graph;

    public string CurrentState { get; internal set; } = "";

    public float StateTime { get; internal set; }

    public void SetTrigger(string name) => throw new NotImplementedException();

    public void ResetTrigger(string name) => throw new NotImplementedException();

    /// <summary>Jumps straight to a state.</summary>
    public void Play(string state) => throw new NotImplementedException();

    public bool IsInState(string state) => CurrentState == state;
}
