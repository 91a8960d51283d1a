/*
 * Plugs the challenge record into the flow of DailyGoalController, which fetches, offers, accepts
 * and drops it and calls back here for storage, texts and view. The record strings live in the
 * Modules statics, so the dialog keeps no copy. A fetched string must pass IsUsable before it
 * becomes Offered; Accept then copies it to Active, saves and resets.
 */
using System.Collections;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Game.Progression;

/// <summary>The challenge dialog: today's word, whose letters a run collects in order for a random gift.</summary>
public sealed class ChallengeController : DailyGoalController
{
    /// <summary>Shows the word.</summary>
    public Label? textValueText;

    /// <summary>
    /// An empty string means no active challenge; the base tests Length, so null would throw.
    /// </summary>
    protected override string Active { get => Modules.dataChallengeUse; set => Modules.dataChallengeUse = value; }
    protected override string Offered { get => Modules.dataChallengeNew; set => Modules.dataChallengeNew = value; }
    protected override string Completed => Modules.dataChallengeOld;
    protected override bool NewDay => Modules.newChallenge;
    protected override bool AutoAccept { get => Modules.autoGetChallenge; set => Modules.autoGetChallenge = value; }
    protected override string Link => Modules.linkGetChallenge;
    protected override string TableKey => ServerProtocol.ChallengeTableKey;
    protected override List<string> TitleText => AllLanguages.menuChallenge;
    protected override List<string> InfoText => AllLanguages.menuTitleChallenge;
    protected override List<string> NoteText => AllLanguages.menuNoteChallenge;
    protected override List<string> NoContentText => AllLanguages.menuNoChallenge;

    protected override bool IsUsable(string record) => Modules.IsUsableChallenge(record);

    protected override void SaveActive() => Modules.SaveDataChallenge();

    protected override void ResetActive() => Modules.ResetChallenge();

    /// <summary>Makes the fetched word the active one.</summary>
    public void GetNewChallenge() => Accept();

    /// <summary>The fetch task.</summary>
    public IEnumerator GetValueChallenge() => FetchTask();

    /// <summary>
    /// ShowContent makes the view visible before this runs, so a record that fails to parse leaves
    /// the label's earlier word on show.
    /// </summary>
    protected override void ShowRecord(string record)
    {
        if (textValueText != null && ServerProtocol.TryParseChallenge(record, out var c))
        {
            textValueText.Text = c.Word;
        }
    }
}
