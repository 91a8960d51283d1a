namespace Zentaroo.Game.Online;

/// <summary>
/// The rivals of a run: at each game reset it posts the player's record and then reads the
/// country list, keeping the players at or above the player's best as the scores to beat.
/// </summary>
public class LoadListEnemy : Behaviour
{
    /// <summary>Whether this reset's post was stored.</summary>
    public bool statusPost;

    /// <summary>Starts over: empty rival lists, then the post and the list read when the option is on.</summary>
    public void CallStart()
    {
        // A reset during the last reset's requests drops them, so old answers cannot fill new lists.
        StopAllCoroutines();
        CancelInvoke(nameof(PostScoreWorld));
        statusPost = false;
        Modules.fbAvatarEnemy = new List<string>();
        Modules.fbNameEnemy = new List<string>();
        Modules.fbHighScore = new List<float>();
        // Without a server the game plays offline: nothing to ask.
        if (Modules.countryEnemy != 1 || Modules.linkPost.Length == 0)
        {
            return;
        }
        StartCoroutine(ScoreServer.PostScore(stored => statusPost = stored));
        PostScoreWorld();
    }

    /// <summary>Looks once a second for the stored post, then reads the country list.</summary>
    public void PostScoreWorld()
    {
        if (!statusPost)
        {
            Invoke(nameof(PostScoreWorld), 1f);
            return;
        }
        StartCoroutine(ScoreServer.ReadList(Modules.linkGetCountry, ScoreServer.CountryFields(), Fill));
    }

    /// <summary>Takes the rows at or above the player's best, in the order received (best first).</summary>
    public static void Fill(string body)
    {
        foreach (var row in ScoreServer.ParseRows(body))
        {
            if (Modules.totalScore <= row.Score)
            {
                Modules.fbNameEnemy.Add(row.Name);
                Modules.fbHighScore.Add(row.Score);
                Modules.fbAvatarEnemy.Add(row.Avatar);
            }
        }
    }
}
