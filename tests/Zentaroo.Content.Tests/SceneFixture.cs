namespace Zentaroo.Content.Tests;

/// <summary>A fresh world with the "MainGame" scene loaded through the content's entry point.</summary>
internal sealed class SceneFixture
{
    public const float Frame = 1f / 60f;

    public readonly World World;

    public SceneFixture()
    {
        World = World.CreateCurrent();
        Input.Reset();
        Rng.SetSeed(3);
        GameContent.Register(World);
        World.LoadSceneNow(MainGameScene.Name);
        World.Step(1, Frame);
    }

    public HeroController Hero => Modules.mainCharacter!.GetComponent<HeroController>()!;

    public GameObject Find(string name) => World.FindObject(name) ?? throw new Xunit.Sdk.XunitException($"no object named {name}");
}
