using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// The localised text table: every entry holds one text per language in the order
/// EN RU FR DE ES PT SA JP KR CN VN, read at <see cref="Modules.indexLanguage"/>.
/// </summary>
public static class AllLanguages
{
    public const int LanguageCount = 11;

    public static string gameName = "Zentaroo";

    public static List<string> listLanguage = new() { "English", "Русский", "Français", "Deutsche", "Español", "Português", "عربى", "日本語", "한국어", "中文", "Tiếng Việt" };

    public static List<string> listLangShort = new() { "EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN" };

    // Japanese and Chinese texts exist but those two languages are not offered.
    public static List<bool> listSupport = new() { true, true, true, true, true, true, true, false, true, false, true };

    public static List<Sprite?> listIconLang = new();

    /// <summary>Title and button font per language (bold).</summary>
    public static List<Font> listFontLangA = Fonts(700);

    /// <summary>Body text font per language (regular).</summary>
    public static List<Font> listFontLangB = Fonts(400);

    public static List<string> playSwipeLeft = new()
    {
        "Swipe left", "Проведите влево", "Glissez à gauche", "Nach links wischen", "Desliza a la izquierda", "Deslize para a esquerda",
        "اسحب لليسار", "左に スワイプ", "왼쪽으로 스와이프", "向左滑动", "Vuốt sang trái",
    };

    public static List<string> playSwipeRight = new()
    {
        "Swipe right", "Проведите вправо", "Glissez à droite", "Nach rechts wischen", "Desliza a la derecha", "Deslize para a direita",
        "اسحب لليمين", "右に スワイプ", "오른쪽으로 스와이프", "向右滑动", "Vuốt sang phải",
    };

    public static List<string> playSwipeUp = new()
    {
        "Swipe up", "Проведите вверх", "Glissez vers le haut", "Nach oben wischen", "Desliza hacia arriba", "Deslize para cima",
        "اسحب للأعلى", "上に スワイプ", "위로 스와이프", "向上滑动", "Vuốt lên",
    };

    public static List<string> playSwipeDown = new()
    {
        "Swipe down", "Проведите вниз", "Glissez vers le bas", "Nach unten wischen", "Desliza hacia abajo", "Deslize para baixo",
        "اسحب للأسفل", "下に スワイプ", "아래로 스와이프", "向下滑动", "Vuốt xuống",
    };

    public static List<string> playUseHoverboard = new()
    {
        "Double tap to\nuse <color=lime>HOVERBOARD</color>",
        "Коснитесь дважды, чтобы\nвзять <color=lime>ХОВЕРБОРД</color>",
        "Touchez deux fois pour\nutiliser le <color=lime>HOVERBOARD</color>",
        "Doppelt tippen, um das\n<color=lime>HOVERBOARD</color> zu nutzen",
        "Toca dos veces para\nusar el <color=lime>HOVERBOARD</color>",
        "Toque duas vezes para\nusar o <color=lime>HOVERBOARD</color>",
        "انقر مرتين\nلاستخدام <color=lime>الهوفربورد</color>",
        "ダブルタップで\n<color=lime>ホバーボード</color>を 使う",
        "두 번 탭하여\n<color=lime>호버보드</color> 사용",
        "双击\n使用 <color=lime>悬浮滑板</color>",
        "Chạm hai lần để\ndùng <color=lime>VÁN BAY</color>",
    };

    public static List<string> playUseHoverbike = new()
    {
        "To use <color=lime>HOVERBIKE</color>\nTap the button with the icon",
        "Чтобы взять <color=lime>ХОВЕРБАЙК</color>,\nнажмите кнопку со значком",
        "Pour utiliser la <color=lime>HOVERBIKE</color>\nTouchez le bouton avec l'icône",
        "Für das <color=lime>HOVERBIKE</color>\nTippe auf die Taste mit dem Symbol",
        "Para usar la <color=lime>HOVERBIKE</color>\nToca el botón con el icono",
        "Para usar a <color=lime>HOVERBIKE</color>\nToque no botão com o ícone",
        "لاستخدام <color=lime>الدراجة الطائرة</color>\nانقر على الزر ذي الأيقونة",
        "<color=lime>ホバーバイク</color>を 使うには\nアイコンの ボタンを タップ",
        "<color=lime>호버바이크</color>를 사용하려면\n아이콘 버튼을 탭하세요",
        "要使用 <color=lime>悬浮摩托</color>\n请点击带图标的按钮",
        "Để dùng <color=lime>XE BAY</color>\nChạm vào nút có biểu tượng",
    };

    public static List<string> playBeginMove = new()
    {
        "Gorgeous moves!\n<color=lime>Let's GO!</color>",
        "Отличные движения!\n<color=lime>Вперёд!</color>",
        "Superbes mouvements !\n<color=lime>C'est parti !</color>",
        "Tolle Moves!\n<color=lime>Los geht's!</color>",
        "¡Movimientos geniales!\n<color=lime>¡Vamos!</color>",
        "Movimentos incríveis!\n<color=lime>Vamos lá!</color>",
        "حركات رائعة!\n<color=lime>هيا بنا!</color>",
        "すばらしい 動き!\n<color=lime>さあ 行こう!</color>",
        "멋진 움직임!\n<color=lime>출발!</color>",
        "动作真漂亮!\n<color=lime>出发吧!</color>",
        "Động tác tuyệt vời!\n<color=lime>Đi thôi!</color>",
    };

    public static List<string> playBonus = new() { "BONUS", "БОНУС", "BONUS", "BONUS", "BONO", "BÔNUS", "مكافأة", "ボーナス", "보너스", "奖励", "THƯỞNG" };

    public static List<string> playRoad = new() { "ROAD", "ДОРОГА", "ROUTE", "STRASSE", "CAMINO", "ESTRADA", "طريق", "ロード", "로드", "之路", "ĐƯỜNG" };

    public static List<string> playWinTop = new() { "YOU", "ТЫ", "TU AS", "DU HAST", "HAS", "VOCÊ", "لقد", "あなたの", "당신의", "你", "BẠN" };

    public static List<string> playLoseTop = new() { "YOU", "ТЫ", "TU AS", "DU HAST", "HAS", "VOCÊ", "لقد", "あなたの", "당신의", "你", "BẠN" };

    public static List<string> playWinDown = new() { "WIN", "ПОБЕДИЛ", "GAGNÉ", "GEWONNEN", "GANADO", "VENCEU", "فزت", "勝ち", "승리", "赢了", "THẮNG" };

    public static List<string> playLoseDown = new() { "LOSE", "ПРОИГРАЛ", "PERDU", "VERLOREN", "PERDIDO", "PERDEU", "خسرت", "負け", "패배", "输了", "THUA" };

    public static List<string> playYouWin = new() { "YOU WIN", "ТЫ ПОБЕДИЛ", "VOUS GAGNEZ", "DU GEWINNST", "¡GANASTE!", "VOCÊ VENCEU", "لقد فزت", "あなたの 勝ち", "승리했습니다", "你赢了", "BẠN THẮNG" };

    public static List<string> playYouLose = new() { "YOU LOSE", "ТЫ ПРОИГРАЛ", "VOUS PERDEZ", "DU VERLIERST", "PERDISTE", "VOCÊ PERDEU", "لقد خسرت", "あなたの 負け", "패배했습니다", "你输了", "BẠN THUA" };

    public static List<string> playCoins = new() { "coins", "монет", "pièces", "Münzen", "monedas", "moedas", "عملات", "コイン", "코인", "金币", "xu" };

    /// <summary>The player's name on the rankings until they have one.</summary>
    public static List<string> topNoName = new() { "No name", "Без имени", "Sans nom", "Kein Name", "Sin nombre", "Sem nome", "بدون اسم", "名前なし", "이름 없음", "无名", "Không tên" };

    // The save-me offer, the pause dialog and the keys dialog.
    public static List<string> playSaveMe = new() { "Save me!", "Спаси меня!", "Sauve-moi !", "Rette mich!", "¡Sálvame!", "Salve-me!", "أنقذني!", "助けて！", "살려 줘!", "救救我！", "Cứu tôi!" };

    public static List<string> menuUpVideo = new() { "SHARE VIDEO", "ПОДЕЛИТЬСЯ ВИДЕО", "PARTAGER LA VIDÉO", "VIDEO TEILEN", "COMPARTIR VÍDEO", "COMPARTILHAR VÍDEO", "مشاركة الفيديو", "動画を シェア", "동영상 공유", "分享 视频", "CHIA SẺ VIDEO" };

    public static List<string> playSetting = new() { "SETTINGS", "НАСТРОЙКИ", "PARAMÈTRES", "EINSTELLUNGEN", "AJUSTES", "CONFIGURAÇÕES", "الإعدادات", "設定", "설정", "设置", "CÀI ĐẶT" };

    public static List<string> playGoHome = new() { "HOME", "ГЛАВНАЯ", "ACCUEIL", "START", "INICIO", "INÍCIO", "الرئيسية", "ホーム", "홈", "主页", "TRANG CHỦ" };

    public static List<string> playStartIn = new() { "Resume in", "Продолжение через", "Reprise dans", "Weiter in", "Continúa en", "Continua em", "الاستئناف خلال", "再開まで", "재개까지", "继续 倒计时", "Tiếp tục sau" };

    public static List<string> playKeyNeed = new() { "NEED KEYS:", "НУЖНО КЛЮЧЕЙ:", "CLÉS NÉCESSAIRES :", "BENÖTIGTE SCHLÜSSEL:", "LLAVES NECESARIAS:", "CHAVES NECESSÁRIAS:", "المفاتيح المطلوبة:", "必要な 鍵:", "필요한 열쇠:", "所需 钥匙:", "CẦN CHÌA KHÓA:" };

    /// <summary>The entry's text in the current language; English when the entry or the index is short.</summary>
    public static string Text(List<string> entry)
    {
        var i = Modules.indexLanguage;
        if (i >= 0 && i < entry.Count)
        {
            return entry[i];
        }
        return entry.Count > 0 ? entry[0] : "";
    }

    /// <summary>The current language's title font.</summary>
    public static Font? FontA() => PickFont(listFontLangA);

    /// <summary>The current language's body font.</summary>
    public static Font? FontB() => PickFont(listFontLangB);

    private static Font? PickFont(List<Font> fonts)
    {
        var i = Modules.indexLanguage;
        if (i >= 0 && i < fonts.Count)
        {
            return fonts[i];
        }
        return fonts.Count > 0 ? fonts[0] : null;
    }

    private static List<Font> Fonts(int weight)
    {
        var list = new List<Font>(LanguageCount);
        for (var i = 0; i < LanguageCount; i++)
        {
            var family = i switch
            {
                6 => "Noto Sans Arabic",
                7 => "Noto Sans JP",
                8 => "Noto Sans KR",
                9 => "Noto Sans SC",
                _ => "Noto Sans",
            };
            list.Add(new Font(family, weight));
        }
        return list;
    }
}
