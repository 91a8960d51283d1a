/*
 * Supplies the texts shown around a run: headlines, swipe and vehicle hints, the first-play bonus,
 * and the pause and save-me dialogs. Each list has eleven entries in one language order, English
 * at 0 to Vietnamese at 10, so a caller must use the same index for lists that are shown together,
 * such as the two halves of a headline. Some entries are finished text, while others need work by
 * the caller: a number put in place of "?", added after a colon or drawn alongside. Colour tags
 * and \n are part of the strings, so the display has to interpret the tags.
 */
namespace Zentaroo.Game.Ui;

// The run: headlines, the first-run guide, the pause and save-me dialogs.
public static partial class AllLanguages
{
    // The two lines of the bonus-road headline, top then bottom. Languages that put the
    // adjective last swap the words, so the headline still reads naturally.
    public static readonly List<string> playBonus = new() { "BONUS", "БОНУСНАЯ", "ROUTE", "BONUS", "RUTA", "ESTRADA", "طريق", "ボーナス", "보너스", "奖励", "ĐƯỜNG" };

    /// <summary>
    /// Pairs with playBonus at the same index. English gives BONUS over ROAD, but French at index 2
    /// gives ROUTE over BONUS, so neither list can be relied on to hold the word for "bonus" in
    /// each language.
    /// </summary>
    public static readonly List<string> playRoad = new() { "ROAD", "ДОРОГА", "BONUS", "STRECKE", "DE BONOS", "BÔNUS", "المكافآت", "ロード", "로드", "之路", "THƯỞNG" };

    // Top and bottom lines of the win and lose headlines.
    public static readonly List<string> playWinTop = new() { "YOU", "ВЫ", "VOUS AVEZ", "DU HAST", "HAS", "VOCÊ", "لقد", "あなたの", "당신의", "你", "BẠN" };

    /// <summary>
    /// Has the same entries as playWinTop but is a list of its own, so the losing headline can be
    /// reworded without touching the winning one.
    /// </summary>
    public static readonly List<string> playLoseTop = new() { "YOU", "ВЫ", "VOUS AVEZ", "DU HAST", "HAS", "VOCÊ", "لقد", "あなたの", "당신의", "你", "BẠN" };

    /// <summary>
    /// Completes playWinTop and depends on its grammar: the French, German and Spanish entries are
    /// participles that need the auxiliary verb from the top line, as in HAS over GANADO.
    /// </summary>
    public static readonly List<string> playWinDown = new() { "WIN", "ПОБЕДИЛИ", "GAGNÉ", "GEWONNEN", "GANADO", "VENCEU", "فزت", "勝ち", "승리", "赢了", "THẮNG" };

    /// <summary>
    /// Completes playLoseTop in the same way, so an entry in either list should be changed only
    /// together with its partner.
    /// </summary>
    public static readonly List<string> playLoseDown = new() { "LOSE", "ПРОИГРАЛИ", "PERDU", "VERLOREN", "PERDIDO", "PERDEU", "خسرت", "負け", "패배", "输了", "THUA" };

    /// <summary>
    /// The one-line form of the win headline. Each entry equals playWinTop, a space and playWinDown
    /// at the same index, for example DU HAST + GEWONNEN. It is written out rather than joined in
    /// code, so a change to either half has to be repeated here.
    /// </summary>
    public static readonly List<string> playYouWin = new()
    {
        "YOU WIN", "ВЫ ПОБЕДИЛИ", "VOUS AVEZ GAGNÉ", "DU HAST GEWONNEN", "HAS GANADO", "VOCÊ VENCEU",
        "لقد فزت", "あなたの 勝ち", "당신의 승리", "你 赢了", "BẠN THẮNG",
    };

    /// <summary>
    /// The one-line form of playLoseTop and playLoseDown, also written out by hand and kept equal
    /// to the two halves joined by a space.
    /// </summary>
    public static readonly List<string> playYouLose = new()
    {
        "YOU LOSE", "ВЫ ПРОИГРАЛИ", "VOUS AVEZ PERDU", "DU HAST VERLOREN", "HAS PERDIDO", "VOCÊ PERDEU",
        "لقد خسرت", "あなたの 負け", "당신의 패배", "你 输了", "BẠN THUA",
    };

    // Follows a number of coins ("+500 coins"), hence the counted forms.
    public static readonly List<string> playCoins = new() { "coins", "монет", "pièces", "Münzen", "monedas", "moedas", "عملة", "コイン", "코인", "金币", "xu" };

    // "?" is replaced by the number of wins; the phrasing reads right for 3, 10 and 30.
    public static readonly List<string> playWinXTimes = new()
    {
        "WIN ? TIMES", "ПОБЕД: ?", "? VICTOIRES", "? SIEGE", "? VICTORIAS", "? VITÓRIAS",
        "عدد الانتصارات: ?", "?回 勝利", "?회 승리", "获胜 ? 次", "THẮNG ? LẦN",
    };

    /// <summary>
    /// A title that stands alone. playBonus can't replace it, because that list holds half a
    /// phrase: in French it reads ROUTE, and in Russian it is an adjective waiting for its noun.
    /// </summary>
    public static readonly List<string> playBonusTitle = new() { "BONUS", "БОНУС", "BONUS", "BONUS", "BONO", "BÔNUS", "مكافأة", "ボーナス", "보너스", "奖励", "PHẦN THƯỞNG" };

    public static readonly List<string> playBonusButton = new() { "OKAY", "ОК", "OK", "OK", "ACEPTAR", "OK", "حسنًا", "OK", "확인", "好的", "ĐỒNG Ý" };

    /// <summary>
    /// The amount 5000 is literal text in all eleven entries, not a placeholder, so a different
    /// reward means editing each of them. The item name in green is left untranslated. Each colour
    /// tag must keep its closing tag when a sentence is rearranged.
    /// </summary>
    public static readonly List<string> playBonusContent = new()
    {
        "You get <color=orange>5000</color> coins and unlock the <color=green>Dizivodi ZU</color> for the first time play.",
        "За первую игру вы получаете <color=orange>5000</color> монет и открываете <color=green>Dizivodi ZU</color>.",
        "Pour votre première partie, vous recevez <color=orange>5000</color> pièces et débloquez le <color=green>Dizivodi ZU</color>.",
        "Für dein erstes Spiel bekommst du <color=orange>5000</color> Münzen und schaltest das <color=green>Dizivodi ZU</color> frei.",
        "Por tu primera partida recibes <color=orange>5000</color> monedas y desbloqueas el <color=green>Dizivodi ZU</color>.",
        "Na sua primeira partida, você ganha <color=orange>5000</color> moedas e desbloqueia o <color=green>Dizivodi ZU</color>.",
        "في أول لعبة لك تحصل على <color=orange>5000</color> عملة وتفتح <color=green>Dizivodi ZU</color>.",
        "初めての プレイで <color=orange>5000</color> コインを 獲得し、<color=green>Dizivodi ZU</color>が 解放されます。",
        "첫 플레이 보상으로 <color=orange>5000</color> 코인을 받고 <color=green>Dizivodi ZU</color>가 잠금 해제됩니다.",
        "首次游戏 即可获得 <color=orange>5000</color> 金币，并 解锁 <color=green>Dizivodi ZU</color>。",
        "Lần chơi đầu tiên, bạn nhận được <color=orange>5000</color> xu và mở khóa <color=green>Dizivodi ZU</color>.",
    };

    public static readonly List<string> playHighScore = new()
    {
        "HIGH SCORE", "РЕКОРД", "MEILLEUR SCORE", "HIGHSCORE", "RÉCORD", "RECORDE", "أعلى نتيجة", "ハイスコア", "최고 점수", "最高分", "ĐIỂM CAO NHẤT",
    };

    /// <summary>
    /// The four swipe hints are separate lists, one per direction, so the caller picks the list by
    /// direction and then the entry by language. They are single-line texts without tags, unlike
    /// the vehicle hints below.
    /// </summary>
    public static readonly List<string> playSwipeLeft = new()
    {
        "Swipe left", "Проведите влево", "Glissez à gauche", "Nach links wischen", "Desliza a la izquierda", "Deslize para a esquerda",
        "اسحب لليسار", "左に スワイプ", "왼쪽으로 스와이프", "向左 滑动", "Vuốt sang trái",
    };

    public static readonly List<string> playSwipeRight = new()
    {
        "Swipe right", "Проведите вправо", "Glissez à droite", "Nach rechts wischen", "Desliza a la derecha", "Deslize para a direita",
        "اسحب لليمين", "右に スワイプ", "오른쪽으로 스와이프", "向右 滑动", "Vuốt sang phải",
    };

    public static readonly List<string> playSwipeUp = new()
    {
        "Swipe up", "Проведите вверх", "Glissez vers le haut", "Nach oben wischen", "Desliza hacia arriba", "Deslize para cima",
        "اسحب للأعلى", "上に スワイプ", "위로 스와이프", "向上 滑动", "Vuốt lên",
    };

    public static readonly List<string> playSwipeDown = new()
    {
        "Swipe down", "Проведите вниз", "Glissez vers le bas", "Nach unten wischen", "Desliza hacia abajo", "Deslize para baixo",
        "اسحب للأسفل", "下に スワイプ", "아래로 스와이프", "向下 滑动", "Vuốt xuống",
    };

    /// <summary>
    /// Each entry has one \n, placed by hand so that the item name falls on the second line with
    /// its lime tag opened and closed there. The Vietnamese name matches the one given to
    /// EnglishBut for the hoverboard reward, so rename both together.
    /// </summary>
    public static readonly List<string> playUseHoverboard = new()
    {
        "Double tap to\nuse <color=lime>HOVERBOARD</color>",
        "Коснитесь дважды, чтобы\nвстать на <color=lime>ХОВЕРБОРД</color>",
        "Touchez deux fois pour\nutiliser le <color=lime>HOVERBOARD</color>",
        "Tippe zweimal, um das\n<color=lime>HOVERBOARD</color> zu nutzen",
        "Toca dos veces para\nusar el <color=lime>HOVERBOARD</color>",
        "Toque duas vezes para\nusar o <color=lime>HOVERBOARD</color>",
        "انقر مرتين\nلاستخدام <color=lime>الهوفربورد</color>",
        "ダブルタップで\n<color=lime>ホバーボード</color>を 使う",
        "두 번 탭하여\n<color=lime>호버보드</color> 사용",
        "双击\n使用 <color=lime>悬浮滑板</color>",
        "Chạm hai lần để\ndùng <color=lime>VÁN BAY</color>",
    };

    /// <summary>
    /// Here the vehicle name is on the first line and the instruction on the second, in each
    /// language. Word order decides where the name sits in its line, so the tag moves with the
    /// word: first in Japanese, last in English.
    /// </summary>
    public static readonly List<string> playUseHoverbike = new()
    {
        "To use <color=lime>HOVERBIKE</color>\nTap the button with the icon",
        "Чтобы сесть на <color=lime>ХОВЕРБАЙК</color>,\nнажмите кнопку со значком",
        "Pour utiliser l'<color=lime>HOVERBIKE</color>,\ntouchez le bouton avec l'icône",
        "Für das <color=lime>HOVERBIKE</color>\ntippe auf die Taste mit dem Symbol",
        "Para usar la <color=lime>HOVERBIKE</color>,\ntoca el botón con el icono",
        "Para usar a <color=lime>HOVERBIKE</color>,\ntoque no botão com o ícone",
        "لاستخدام <color=lime>الدراجة الطائرة</color>\nانقر على الزر ذي الأيقونة",
        "<color=lime>ホバーバイク</color>を 使うには\nアイコンの ボタンを タップ",
        "<color=lime>호버바이크</color>를 사용하려면\n아이콘 버튼을 탭하세요",
        "要使用 <color=lime>悬浮摩托</color>\n请点击 带图标的按钮",
        "Để dùng <color=lime>XE BAY</color>\nChạm vào nút có biểu tượng",
    };

    /// <summary>
    /// The lime tag covers the whole second line, including the French no-break space and its
    /// exclamation mark, so the call to go stays in one colour.
    /// </summary>
    public static readonly List<string> playBeginMove = new()
    {
        "Gorgeous moves!\n<color=lime>Let's GO!</color>",
        "Отличные движения!\n<color=lime>Вперёд!</color>",
        "Superbes mouvements\u00A0!\n<color=lime>C'est parti\u00A0!</color>",
        "Starke Moves!\n<color=lime>Los geht's!</color>",
        "¡Movimientos geniales!\n<color=lime>¡Vamos!</color>",
        "Movimentos incríveis!\n<color=lime>Vamos lá!</color>",
        "حركات رائعة!\n<color=lime>هيا بنا!</color>",
        "すばらしい 動き！\n<color=lime>さあ 行こう！</color>",
        "멋진 움직임!\n<color=lime>출발!</color>",
        "动作 真漂亮！\n<color=lime>出发吧！</color>",
        "Động tác tuyệt vời!\n<color=lime>Đi thôi!</color>",
    };

    public static readonly List<string> playSaveMe = new()
    {
        "Save me!", "Спасите меня!", "Sauvez-moi\u00A0!", "Rette mich!", "¡Sálvame!", "Me salve!", "أنقذني!", "助けて！", "살려 줘!", "救救我！", "Cứu tôi với!",
    };

    public static readonly List<string> playSetting = new()
    {
        "SETTINGS", "НАСТРОЙКИ", "PARAMÈTRES", "EINSTELLUNGEN", "AJUSTES", "CONFIGURAÇÕES", "الإعدادات", "設定", "설정", "设置", "CÀI ĐẶT",
    };

    /// <summary>
    /// Names the place the button leads to, not a house: Russian and German say "menu" and "main
    /// menu", so a literal translation of HOME would not fit.
    /// </summary>
    public static readonly List<string> playGoHome = new() { "HOME", "В МЕНЮ", "ACCUEIL", "HAUPTMENÜ", "INICIO", "INÍCIO", "الرئيسية", "ホーム", "홈", "主页", "TRANG CHỦ" };

    // The countdown number is drawn next to it.
    public static readonly List<string> playStartIn = new()
    {
        "Resume in", "Продолжение через", "Reprise dans", "Weiter in", "Reanudar en", "Retomando em",
        "الاستئناف خلال", "再開まで", "재개까지", "即将 继续", "Tiếp tục sau",
    };

    // Followed by a space and the number of keys.
    public static readonly List<string> playKeyNeed = new()
    {
        "NEED KEYS:", "НУЖНО КЛЮЧЕЙ:", "CLÉS REQUISES\u00A0:", "BENÖTIGTE SCHLÜSSEL:", "LLAVES NECESARIAS:", "CHAVES NECESSÁRIAS:",
        "المفاتيح المطلوبة:", "必要な カギ：", "필요한 열쇠:", "所需 钥匙：", "CẦN CHÌA KHÓA:",
    };
}
