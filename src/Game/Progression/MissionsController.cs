/*
 * Supplies the mission's record, texts and view to DailyGoalController, which drives the dialog
 * from fetch to accept or drop. State sits in the Modules statics, where Offered becomes Active on
 * acceptance. ShowRecord turns the record string into two pictures and two amounts, using the
 * catalogues in Modules.
 */
using System.Collections;
using System.Globalization;
using Zentaroo.Server.Protocol;

namespace Zentaroo.Game.Progression;

/// <summary>The missions dialog: today's mission, the items to collect and the reward.</summary>
public sealed class MissionsController : DailyGoalController
{
    /// <summary>The item to collect and "x" with how many.</summary>
    public Image? iconRequire;
    public Label? numRequire;

    /// <summary>The reward's picture and "x" with its amount.</summary>
    public Image? iconResult;
    public Label? numResult;

    protected override string Active { get => Modules.dataMissionsUse; set => Modules.dataMissionsUse = value; }
    protected override string Offered { get => Modules.dataMissionsNew; set => Modules.dataMissionsNew = value; }
    protected override string Completed => Modules.dataMissionsOld;
    /// <summary>
    /// While this is false, a fetched record equal to Completed is refused and the empty state
    /// shows instead.
    /// </summary>
    protected override bool NewDay => Modules.newMissions;
    protected override bool AutoAccept { get => Modules.autoGetMissions; set => Modules.autoGetMissions = value; }
    protected override string Link => Modules.linkGetMissions;
    protected override string TableKey => ServerProtocol.MissionsTableKey;
    protected override List<string> TitleText => AllLanguages.menuMissions;
    protected override List<string> InfoText => AllLanguages.menuTitleMissions;
    protected override List<string> NoteText => AllLanguages.menuNoteMissions;
    protected override List<string> NoContentText => AllLanguages.menuNoMissions;

    protected override bool IsUsable(string record) => Modules.IsUsableMission(record);

    protected override void SaveActive() => Modules.SaveDataMissions();

    /// <summary>
    /// Runs after an acceptance and also at each StartShowMessage that finds a mission active.
    /// </summary>
    protected override void ResetActive() => Modules.ResetMissions();

    /// <summary>Makes the fetched mission the active one.</summary>
    public void GetNewMissions() => Accept();

    /// <summary>The fetch task.</summary>
    public IEnumerator GetValueMissions() => FetchTask();

    protected override void ShowRecord(string record)
    {
        // Parsing comes first, so a bad record leaves all four widgets as they were.
        if (!ServerProtocol.TryParseMission(record, out var m))
        {
            return;
        }
        // ItemKind is an index into listMissions: with three entries, kind 2 takes the last
        // picture, while kind 3 keeps the previous one and the count below still changes.
        if (iconRequire != null && m.ItemKind < Modules.listMissions.Count)
        {
            iconRequire.Sprite = Modules.listMissions[m.ItemKind].icon;
        }
        // RewardKind indexes listIconBonus under the same upper bound, so a short or empty
        // catalogue does not throw here.
        if (iconResult != null && m.RewardKind < Modules.listIconBonus.Count)
        {
            iconResult.Sprite = Modules.listIconBonus[m.RewardKind];
        }
        if (numRequire != null)
        {
            numRequire.Text = "x" + m.Count.ToString(CultureInfo.InvariantCulture);
        }
        if (numResult != null)
        {
            numResult.Text = "x" + m.Amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
