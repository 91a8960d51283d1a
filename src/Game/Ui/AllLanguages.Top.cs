/*
 * Supplies the ranking headings, a sign-in caption and a coin offer in eleven languages, each text
 * picked by its position through Text. The entries stand alone except topNoteGetStart and
 * topNoteGetEnd, which are two halves of one line and have to be read in the same language.
 */
namespace Zentaroo.Game.Ui;

// Rankings on the main screen.
public static partial class AllLanguages
{
    public static readonly List<string> topScore = new() { "SCORE", "СЧЁТ", "SCORE", "PUNKTE", "PUNTOS", "PONTOS", "النتيجة", "スコア", "점수", "分数", "ĐIỂM" };

    /// <summary>The player's name on the rankings until they have one.</summary>
    public static readonly List<string> topNoName = new() { "No name", "Без имени", "Sans nom", "Kein Name", "Sin nombre", "Sem nome", "بدون اسم", "名前なし", "이름 없음", "无名", "Không tên" };

    public static readonly List<string> topDoubleCoin = new()
    {
        "Double coins", "Двойные монеты", "Pièces doublées", "Doppelte Münzen", "Monedas dobles", "Moedas em dobro",
        "عملات مضاعفة", "コイン 2倍", "코인 2배", "双倍 金币", "Nhân đôi xu",
    };

    public static readonly List<string> topLoading = new() { "Loading", "Загрузка", "Chargement", "Wird geladen", "Cargando", "Carregando", "جارٍ التحميل", "読み込み中", "로딩 중", "加载中", "Đang tải" };

    public static readonly List<string> topTopFriend = new()
    {
        "TOP FRIEND", "ТОП ДРУЗЕЙ", "TOP AMIS", "TOP FREUNDE", "TOP AMIGOS", "TOP AMIGOS",
        "الأفضل بين الأصدقاء", "フレンド ランキング", "친구 순위", "好友 排行", "TOP BẠN BÈ",
    };

    /// <summary>
    /// Means the best players within a country, as the Arabic and Japanese say plainly, not a
    /// ranking of countries against each other.
    /// </summary>
    public static readonly List<string> topTopCountry = new()
    {
        "TOP COUNTRY", "ТОП СТРАНЫ", "TOP PAYS", "TOP LAND", "TOP PAÍS", "TOP PAÍS",
        "الأفضل في الدولة", "国内 ランキング", "국가 순위", "国家 排行", "TOP QUỐC GIA",
    };

    public static readonly List<string> topTopWorld = new()
    {
        "TOP WORLD", "ТОП МИРА", "TOP MONDE", "TOP WELT", "TOP MUNDIAL", "TOP MUNDIAL",
        "الأفضل في العالم", "世界 ランキング", "세계 순위", "世界 排行", "TOP THẾ GIỚI",
    };

    /// <summary>
    /// Unlike the friend, country and world headings, this one has no word for top or ranking in
    /// any language.
    /// </summary>
    public static readonly List<string> topTopMultiplayer = new()
    {
        "MULTIPLAYER", "МУЛЬТИПЛЕЕР", "MULTIJOUEUR", "MEHRSPIELER", "MULTIJUGADOR", "MULTIJOGADOR",
        "متعدد اللاعبين", "マルチプレイ", "멀티플레이", "多人 游戏", "NHIỀU NGƯỜI CHƠI",
    };

    public static readonly List<string> topLoginFacebook = new()
    {
        "FACEBOOK LOG IN", "ВОЙТИ ЧЕРЕЗ FACEBOOK", "CONNEXION FACEBOOK", "MIT FACEBOOK ANMELDEN", "ENTRAR CON FACEBOOK", "ENTRAR COM FACEBOOK",
        "تسجيل الدخول بفيسبوك", "Facebookで ログイン", "Facebook 로그인", "Facebook 登录", "ĐĂNG NHẬP FACEBOOK",
    };

    // The offer line reads start + " 10000 " + end.
    public static readonly List<string> topNoteGetStart = new() { "GET", "ПОЛУЧИТЕ", "OBTENEZ", "HOL DIR", "CONSIGUE", "GANHE", "احصل على", "今すぐ", "즉시", "立即 获得", "NHẬN NGAY" };

    /// <summary>
    /// English gives GET 10000 COINS IMMEDIATELY, Vietnamese NHẬN NGAY 10000 XU. The sense of "at
    /// once" sits in this half for the first seven languages and in topNoteGetStart for the last
    /// four, so neither half can be reworded or reused without the other.
    /// </summary>
    public static readonly List<string> topNoteGetEnd = new()
    {
        "COINS IMMEDIATELY", "МОНЕТ СРАЗУ", "PIÈCES IMMÉDIATEMENT", "MÜNZEN SOFORT", "MONEDAS AL INSTANTE", "MOEDAS NA HORA",
        "عملة فورًا", "コイン ゲット", "코인 받기", "金币", "XU",
    };
}
