namespace Zentaroo.Content.Tests;

/// <summary>A fresh world with the "MainGame" scene loaded through the content's entry point.</summary>
internal sealed class SceneFixture
{
    public const float Frame = 1f / 60f;

    public readonly World World;

    public SceneFixture()
    {
        World = Start(MainGameScene.Name);
        World.Step(1, Frame);
    }

    /// <summary>A fresh world with the content's scenes, on the given one, as the app starts it.</summary>
    public static World Start(string scene)
    {
        var world = World.CreateCurrent();
        Input.Reset();
        Rng.SetSeed(3);
        GameContent.Register(world);
        world.LoadSceneNow(scene);
        return world;
    }

    public HeroController Hero => Modules.mainCharacter!.GetComponent<HeroController>()!;

    /// <summary>A key pressed in one frame, as the window loop feeds it, then <paramref name="frames"/> quiet frames.</summary>
    public void PressKey(Key key, int frames = 0)
    {
        var frame = new InputFrame { ScreenWidth = 480, ScreenHeight = 800 };
        frame.AddPress(key);
        Input.Feed(frame);
        UiSystem.ProcessInput(World);
        World.Step(1, Frame);
        Input.Feed(new InputFrame { ScreenWidth = 480, ScreenHeight = 800 });
        World.Step(frames, Frame);
    }

    /// <summary>Frames of the game while real time passes (answers from a real server), until the condition holds.</summary>
    public void StepUntil(Func<bool> done, double seconds = 20)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!done() && DateTime.UtcNow < until)
        {
            World.Step(1, Frame);
            Thread.Sleep(2);
        }
        Xunit.Assert.True(done(), "timed out waiting");
    }

    public GameObject Find(string name) => World.FindObject(name) ?? throw new Xunit.Sdk.XunitException($"no object named {name}");
}
