using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// The runner's idle moves on the menu: now and then it breaks its idle loop for a little cheer,
/// fired by <see cref="CallAniRandom"/> through an animator, then settles back into the loop.
/// </summary>
public static class MenuFidget
{
    public const string Idle = "Idle";
    public const string Action = "Action";

    /// <summary>Seconds between two cheers, at random within this range.</summary>
    public static readonly Vector2 Wait = new(3f, 8f);

    private static AnimatorGraph? graph;

    /// <summary>Gives the runner (its root object, beside its <see cref="HeroController"/>) the idle moves.</summary>
    public static void Attach(HeroController hero)
    {
        var animator = hero.GameObject.AddComponent<Animator>();
        animator.Graph = Graph();
        var caller = hero.GameObject.AddComponent<CallAniRandom>();
        caller.myAnimator = animator;
        caller.timeRandom = Wait;
    }

    /// <summary>"Idle" → trigger → "Action" (the cheer's length) → back to "Idle". Shared: do not add to it.</summary>
    public static AnimatorGraph Graph()
    {
        if (graph != null)
        {
            return graph;
        }
        var g = new AnimatorGraph();
        g.AddState(Idle, 1f, true, static (go, _) => Settle(go));
        g.AddState(Action, ClipTiming.Cheer, false, static (go, _) => Cheer(go));
        g.EntryState = Idle;
        g.AddTransition(Idle, Action, CallAniRandom.DefaultTrigger);
        g.AddTransition(Action, Idle, atEnd: true);
        return graph = g;
    }

    // Only a runner standing in its idle loop on the menu cheers: a run or a crash keeps its own clip.
    private static void Cheer(GameObject go)
    {
        var hero = go.GetComponent<HeroController>();
        var player = hero?.aniHero;
        if (hero == null || player == null || hero.aniActionMenu == null || hero.aniIdleMenu == null
            || Modules.statusGame != StatusGame.menu)
        {
            return;
        }
        if (player.Current == hero.aniIdleMenu)
        {
            player.Play(hero.aniActionMenu.Name, 1f, false);
        }
    }

    private static void Settle(GameObject go)
    {
        var hero = go.GetComponent<HeroController>();
        var player = hero?.aniHero;
        if (hero?.aniIdleMenu != null && player != null && player.Current == hero.aniActionMenu && player.HasFinished)
        {
            player.Play(hero.aniIdleMenu.Name, 1f, true);
        }
    }
}
