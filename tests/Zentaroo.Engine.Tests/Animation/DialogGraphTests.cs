/*
 * Checks the ready-made dialog graph that pops a panel open, fades it in and switches the object
 * off once closed. Triggers TriOpen and TriClose lead through Closed, Opening, Open and Closing.
 * The constructor attaches the alpha group before the animator and ticks once, which puts the
 * dialog in Closed. Tests then set triggers, step whole frames and read state, scale, alpha and
 * the active flag.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Animation;

public class DialogGraphTests
{
    private const float Frame = 1f / 60f;
    private readonly World world = World.CreateCurrent();
    private readonly GameObject dialog = new("MessageSetting");
    private readonly Animator animator;
    private readonly FadeGroup fade;

    public DialogGraphTests()
    {
        fade = dialog.AddComponent<FadeGroup>();
        animator = dialog.AddComponent<Animator>();
        animator.Graph = AnimatorGraphs.Dialog();
        world.Tick(Frame);
    }

    private void Seconds(float s) => world.Step((int)MathF.Round(s / Frame), Frame);

    private void Open()
    {
        // A finished close leaves the object inactive, so it has to be activated before it can
        // animate again.
        dialog.SetActive(true);
        animator.SetTrigger("TriOpen");
        // 24 frames, enough for the opening to reach Open.
        Seconds(0.4f);
    }

    [Fact]
    public void OpensWithAPopAndFadeThenClosesAndDeactivates()
    {
        Assert.True(animator.IsInState("Closed"));
        // A fade group starts with alpha 1, so zero shows that the Closed state has written it.
        Assert.Equal(0f, fade.Alpha);
        animator.SetTrigger("TriOpen");
        world.Tick(Frame);
        Assert.True(animator.IsInState("Opening"));
        // The largest scale is tracked over the frames because the overshoot is gone by the time
        // Open is reached.
        var peak = 0f;
        for (var i = 0; i < 24; i++)
        {
            world.Tick(Frame);
            peak = MathF.Max(peak, dialog.Transform.LocalScale.X);
        }
        Assert.InRange(peak, 1.005f, 1.1f); // a slight overshoot
        Seconds(0.1f);
        Assert.True(animator.IsInState("Open"));
        Assert.Equal(Vector3.One, dialog.Transform.LocalScale);
        Assert.Equal(1f, fade.Alpha);

        animator.SetTrigger("TriClose");
        Seconds(0.1f);
        Assert.True(animator.IsInState("Closing"));
        Assert.True(dialog.ActiveSelf);
        // Partway through closing, the panel has shrunk but is still active; only the end of
        // Closing deactivates it.
        Assert.InRange(dialog.Transform.LocalScale.X, 0.6f, 0.99f);
        Seconds(0.2f);
        Assert.False(dialog.ActiveSelf);
    }

    [Fact]
    public void AReopenedDialogStartsClosedAndOpensAgain()
    {
        Open();
        animator.SetTrigger("TriClose");
        Seconds(0.4f);
        Assert.False(dialog.ActiveSelf);
        Open();
        Assert.True(dialog.ActiveSelf);
        Assert.True(animator.IsInState("Open"));
    }

    [Fact]
    public void AStaleCloseDoesNotShutTheNextOpening()
    {
        // Set while the dialog is closed, where it has nothing to close. If it stayed pending it
        // would shut the dialog as soon as Open was reached, which the extra half second would
        // reveal.
        animator.SetTrigger("TriClose");
        Open();
        Seconds(0.5f);
        Assert.True(dialog.ActiveSelf);
        Assert.True(animator.IsInState("Open"));
    }

    [Fact]
    public void PauseDialogAnimatesWhileTimeStandsStill()
    {
        // With the time scale at zero, a scaled animator would stand still and never leave Closed.
        animator.UnscaledTime = true;
        Time.TimeScale = 0f;
        Open();
        Assert.True(animator.IsInState("Open"));
        animator.SetTrigger("TriClose");
        Seconds(0.4f);
        Assert.False(dialog.ActiveSelf);
    }

    [Fact]
    public void WithoutAnAlphaGroupOnlyTheScaleMoves()
    {
        var plain = new GameObject("Panel");
        var a = plain.AddComponent<Animator>();
        a.Graph = AnimatorGraphs.Dialog();
        a.SetTrigger("TriOpen");
        Seconds(0.4f);
        Assert.True(a.IsInState("Open"));
        Assert.Equal(Vector3.One, plain.Transform.LocalScale);
        // An open dialog another hand resized is given its full size back.
        plain.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        // Open writes the full scale on each tick, so one frame is enough to undo the change.
        world.Tick(Frame);
        Assert.Equal(Vector3.One, plain.Transform.LocalScale);
    }
}
