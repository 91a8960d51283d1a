/*
 * Compares sounds prepared ahead with sounds built directly, clip by clip in order, by name and
 * samples. Two takes in a row must also yield different clip objects, so one build does not share
 * its menu tune with another.
 */
namespace Zentaroo.Content.Tests;

public sealed class MainScenePreparationTests
{
    [Fact]
    public void Sounds_prepared_on_a_worker_are_the_sounds_made_in_the_frame_and_each_build_takes_its_own()
    {
        MainScenePreparation.Start();
        var prepared = MainScenePreparation.TakeSounds();
        var again = MainScenePreparation.TakeSounds();
        var made = GameSounds.Build();

        var preparedClips = prepared.All().ToList();
        var madeClips = made.All().ToList();
        Assert.Equal(madeClips.Count, preparedClips.Count);
        for (var i = 0; i < madeClips.Count; i++)
        {
            Assert.Equal(madeClips[i].Name, preparedClips[i].Name);
            Assert.Equal(madeClips[i].Samples, preparedClips[i].Samples);
        }
        Assert.NotSame(prepared.MenuTune, again.MenuTune);
    }
}
