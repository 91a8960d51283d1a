using System.Numerics;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The burst as a mystery box opens: its sparkles fly out from the middle, slow, fall a little and
/// fade; the burst removes itself when they are gone. Directions come from each sparkle's place in
/// the burst, so it takes nothing from the game's random source.
/// </summary>
public sealed class BoxBurst : Behaviour
{
    public float lifetime = 1.2f;
    public float speed = 620f;
    public float gravity = -420f;

    private float age;

    protected override void Update()
    {
        age += Time.DeltaTime;
        var children = Transform.Children;
        var share = Math.Clamp(age / lifetime, 0f, 1f);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // A golden-angle spread with varied reach: even all round, never in rings.
            var angle = i * 2.39996f;
            var reach = speed * (0.55f + 0.45f * ((i * 7 % 5) / 4f));
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Eased travel: fast out, slowing to a stop.
            var travel = reach * lifetime * (1f - (1f - share) * (1f - share)) * 0.5f;
            var p = dir * travel + new Vector2(0f, 0.5f * gravity * age * age);
            if (child.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = p;
            }
            var s = 1f - 0.4f * share;
            child.Transform.LocalScale = new Vector3(s, s, 1f);
            child.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (i % 2 == 0 ? 1f : -1f) * 3f * age);
            if (child.GetComponent<Image>() is { } image)
            {
                image.Color = image.Color with { A = 1f - share * share * share };
            }
        }
        if (age >= lifetime)
        {
            GameObject.Destroy(GameObject);
        }
    }
}
