namespace Zentaroo.Game.Core;

/// <summary>
/// The one-shot sound pool and the coin pitch streak. One per world, behind the hub's statics of the
/// same names.
/// </summary>
internal sealed class SoundState
{
    public List<AudioSource> audioSource = new();
    public float maxPitchCoin = 0.95f;
    public float minPitchCoin = 0.75f;
    public float pitchCoin = 0.95f;
    public float numChangePith = 0.04f;
    public float oldTime;
    public float oldTimePlayCoin;
}
