namespace Zentaroo.Game;

// TEMPORARY until the text table is merged. Deleted at the merge.
public static class AllLanguages
{
    public static List<string> listLangShort = new() { "EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN" };
    public static List<bool> listSupport = new() { true, true, true, true, true, true, true, false, true, false, true };
    public static List<string> topNoName = new() { "No name", "Без имени", "Sans nom", "Kein Name", "Sin nombre", "Sem nome", "بلا اسم", "名前なし", "이름 없음", "无名", "Không tên" };
}
