using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>
/// The runner's blob shadow: one instance, made on the first frame it is needed, laid on whatever
/// ground a ray straight down finds (street, roof, barrier top) and hidden over a gap.
/// </summary>
public sealed class ShadowFixed : Behaviour
{
    /// <summary>How far down the ground is looked for.</summary>
    public const float ProbeDistance = 50f;

    /// <summary>Lift above the ground found, so the disc never fights it for depth.</summary>
    public const float Lift = 0.1f;

    public GameObject? fakeShadow;

    /// <summary>The point the ground is probed from; the object itself when none is set.</summary>
    public GameObject? pointRaycast;

    /// <summary>Layers that count as ground.</summary>
    public int colliderAllow = Layers.All;

    public GameObject? shadowShow;
    public RaycastHit hit;

    protected override void Update()
    {
        // The shadow is only ever drawn: an undrawn world has none to place.
        if (!RenderRegistry.For(GameObject.World).Drawn)
        {
            return;
        }
        var onGame = IsOn(Modules.containMainGame);
        var onHigh = IsOn(Modules.containHighScore);
        if (!onGame && !onHigh)
        {
            return;
        }
        if (Modules.statusGame == StatusGame.bonusEffect)
        {
            SetActiveShadow(false);
            return;
        }
        var from = (pointRaycast ?? GameObject).Transform.Position;
        if (!Physics.Raycast(from, -Vector3.UnitY, out hit, ProbeDistance, colliderAllow))
        {
            SetActiveShadow(false);
            return;
        }
        if (shadowShow == null || shadowShow.IsDestroyed)
        {
            if (fakeShadow == null)
            {
                return;
            }
            var parent = onHigh ? Modules.containHighScore : Modules.containMainGame;
            shadowShow = GameObject.Instantiate(fakeShadow, hit.Point, Quaternion.Identity, parent?.Transform);
        }
        shadowShow.SetActive(true);
        var at = hit.Point + new Vector3(0f, Lift, 0f);
        shadowShow.Transform.Position = at;
        // The disc lies on the ground found and fades as the runner rises above it.
        if (shadowShow.GetComponent<BlobShadow>() is { } blob)
        {
            blob.GroundHeight = at.Y;
            blob.Offset = new Vector3(0f, MathF.Max(0f, Transform.Position.Y - at.Y), 0f);
        }
    }

    /// <summary>Destroys the instance (before the runner is rebuilt); the next frame that needs one makes it again.</summary>
    public void RemoveShadow()
    {
        if (shadowShow != null && !shadowShow.IsDestroyed)
        {
            GameObject.Destroy(shadowShow);
        }
        shadowShow = null;
    }

    public void SetActiveShadow(bool show)
    {
        if (shadowShow != null && !shadowShow.IsDestroyed)
        {
            shadowShow.SetActive(show);
        }
    }

    protected override void OnDestroy() => RemoveShadow();

    private static bool IsOn(GameObject? root) => root != null && !root.IsDestroyed && root.ActiveInHierarchy;
}
