namespace Zentaroo.Game.Progression;

/// <summary>Puts a copy of <see cref="objectCheck"/> under its object when it starts (a board-look swapper, say).</summary>
public sealed class AddChangeMesh : Behaviour
{
    public GameObject? objectCheck;

    protected override void Start()
    {
        if (objectCheck != null && !objectCheck.IsDestroyed)
        {
            GameObject.Instantiate(objectCheck, Transform);
        }
    }
}
