using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// Idle animations on the menu: fires a trigger after a random wait, again and again, only while the
/// main screen shows. It draws from a seeded source of its own so the runs' random numbers stay
/// untouched and a replay looks the same.
/// </summary>
public sealed class CallAniRandom : Behaviour
{
    public const string DefaultTrigger = "TriPlay";

    public Animator? myAnimator;
    public string nameTrigger = DefaultTrigger;
    public Vector2 timeRandom = new(1f, 5f);

    /// <summary>Seconds left before the next firing.</summary>
    public float timeLeft;

    private readonly Random random = new(7919);

    protected override void Start() => NextWait();

    protected override void Update()
    {
        timeLeft -= Time.DeltaTime;
        if (timeLeft > 0f)
        {
            return;
        }
        NextWait();
        var parent = Transform.Parent?.GameObject;
        if (myAnimator != null && GameObject.ActiveInHierarchy && (parent == null || parent.ActiveInHierarchy)
            && Modules.containMainGame != null && Modules.containMainGame.ActiveInHierarchy)
        {
            myAnimator.SetTrigger(nameTrigger);
        }
    }

    private void NextWait()
    {
        timeLeft = timeRandom.X + (float)random.NextDouble() * Math.Max(0f, timeRandom.Y - timeRandom.X);
    }
}
