namespace Zentaroo.Game.Track;

/// <summary>A full-screen effect panel: opens itself and goes away after timeRun, or closes on CallClose.</summary>
public sealed class RunEffectPanel : Behaviour
{
    public bool startOpen = true;
    public float timeRun = 1.1f;

    protected override void Start()
    {
        if (!startOpen)
        {
            return;
        }
        GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerOpen);
        GameObject.Destroy(GameObject, timeRun);
    }

    public void CallClose() => GetComponent<Animator>()?.SetTrigger(AnimatorGraphs.TriggerClose);
}
