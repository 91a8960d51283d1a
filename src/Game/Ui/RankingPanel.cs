using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// Fills a ranking panel copied from its template ("Content" holding one "Item" row with "Index",
/// "Name" and "Score") with the rows of a list answer, one under the other, best first.
/// </summary>
internal static class RankingPanel
{
    /// <summary>
    /// One row per ranking row; every other row takes <paramref name="oddRow"/> when given, and
    /// <paramref name="eachRow"/> finishes each (its picture). False when the panel has no row template.
    /// </summary>
    public static bool Fill(GameObject panel, string body, Color? oddRow, Action<int, GameObject, RankingRow>? eachRow)
    {
        var content = panel.Transform.Find("Content");
        var item = content?.Find("Item");
        if (content == null || item == null)
        {
            return false;
        }
        var itemRect = item.GameObject.GetComponent<RectTransform>();
        var pitch = itemRect != null ? itemRect.SizeDelta.Y + 6f : 60f;
        var origin = itemRect?.AnchoredPosition ?? Vector2.Zero;
        var rows = ScoreServer.ParseRows(body);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = i == 0 ? item.GameObject : GameObject.Instantiate(item.GameObject, content);
            if (row.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = origin - new Vector2(0f, pitch * i);
            }
            if (i % 2 == 1 && oddRow is { } odd && row.GetComponent<Image>() is { } background)
            {
                background.Color = odd;
            }
            SetText(row, "Name", rows[i].Name);
            SetText(row, "Score", rows[i].Score.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetText(row, "Index", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            eachRow?.Invoke(i, row, rows[i]);
        }
        if (rows.Count == 0)
        {
            // Nothing readable in the answer: the template row would only show its sample content.
            item.GameObject.SetActive(false);
        }
        if (content.GameObject.GetComponent<RectTransform>() is { } contentRect)
        {
            contentRect.SizeDelta = new Vector2(contentRect.SizeDelta.X, pitch * rows.Count);
        }
        return true;
    }

    // Server texts are plain: a tag in a player's name is shown as typed.
    public static void SetText(GameObject row, string child, string text)
    {
        var label = row.Transform.Find(child)?.GameObject.GetComponent<Label>();
        if (label != null)
        {
            label.RichText = false;
            label.Text = text;
        }
    }
}
