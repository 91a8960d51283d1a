namespace Zentaroo.Game.Track;

/// <summary>A group of effects (its direct children) started together with one sound.</summary>
public sealed class PlayParticle : Behaviour
{
    public AudioClip? audioPlay;

    public void Play(bool isCoins)
    {
        Modules.PlayAudioClipFree(audioPlay, isCoins);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // A child without particles is shown too: its own animation plays and hides it again.
            children[i].GameObject.SetActive(true);
            var e = children[i].GameObject.GetComponent<ParticleEmitter>();
            if (e == null)
            {
                continue;
            }
            e.Clear();
            e.Burst(e.BurstCount);
            e.Emitting = e.Rate > 0f;
        }
    }

    /// <summary>Whether the first child's particles are still going.</summary>
    public bool IsPlay()
    {
        var first = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
        var e = first?.GetComponent<ParticleEmitter>();
        return e != null && first!.ActiveInHierarchy && (e.AliveCount > 0 || (e.Emitting && e.Rate > 0f));
    }
}
