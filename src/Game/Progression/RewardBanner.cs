namespace Zentaroo.Game.Progression;

/// <summary>The reward banner goes again on its own a little after a payout showed it.</summary>
public sealed class RewardBanner : Behaviour
{
    /// <summary>Seconds of game time the banner stays.</summary>
    public float showSeconds = 2.5f;

    private float shownFor;

    protected override void OnEnable() => shownFor = 0f;

    protected override void Update()
    {
        shownFor += Time.DeltaTime;
        if (shownFor >= showSeconds)
        {
            GameObject.SetActive(false);
        }
    }
}
