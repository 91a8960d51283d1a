/*
 * Supplies the translated texts for sponsor screens, reminders and their settings. A plain list
 * holds one text in eleven languages, in a fixed order from English at index 0 to Vietnamese at
 * index 10. The two house lists add an outer level: the first index picks the topic, the second
 * the language. The lists are readonly only as references, their contents can still be changed, so
 * readers should treat them as constants.
 */
namespace Zentaroo.Game.Ui;

// Sponsor screens, reminders and their settings.
public static partial class AllLanguages
{
    public static readonly List<string> menuReminders = new()
    {
        "REMINDERS", "НАПОМИНАНИЯ", "RAPPELS", "ERINNERUNGEN", "RECORDATORIOS", "LEMBRETES",
        "التذكيرات", "リマインダー", "알림", "提醒", "NHẮC NHỞ",
    };

    /// <summary>
    /// The line break is part of each text and splits the label into two lines, so the label needs
    /// room for both.
    /// </summary>
    public static readonly List<string> menuSponsorScreens = new()
    {
        "SPONSOR SCREENS\nBETWEEN RUNS", "ЗАСТАВКИ СПОНСОРОВ\nМЕЖДУ ЗАБЕГАМИ", "ÉCRANS SPONSORS\nENTRE LES COURSES", "SPONSORSEITEN\nZWISCHEN LÄUFEN",
        "PATROCINIOS\nENTRE CARRERAS", "PATROCÍNIOS\nENTRE CORRIDAS", "شاشات الرعاة\nبين الجولات", "スポンサー画面\nラン の 合間",
        "스폰서 화면\n달리기 사이", "赞助画面\n两局之间", "TÀI TRỢ\nGIỮA CÁC LƯỢT",
    };

    /// <summary>
    /// Spanish and Portuguese share one spelling here. Both entries have to stay, because the
    /// languages after them are found by position.
    /// </summary>
    public static readonly List<string> adsSponsor = new()
    {
        "SPONSORED", "СПОНСОР", "SPONSORISÉ", "GESPONSERT", "PATROCINADO", "PATROCINADO",
        "برعاية", "スポンサー", "스폰서", "赞助", "TÀI TRỢ",
    };

    /// <summary>
    /// The phrase breaks off where the remaining time belongs. The translations are worded so that
    /// the time can follow at the end, as in "Награда через" or "報酬 まで"; a new wording has to keep
    /// that gap last.
    /// </summary>
    public static readonly List<string> adsRewardIn = new()
    {
        "Reward in", "Награда через", "Récompense dans", "Belohnung in", "Premio en", "Prêmio em",
        "المكافأة بعد", "報酬 まで", "보상까지", "奖励 倒计时", "Phần thưởng sau",
    };

    /// <summary>
    /// Worded like adsRewardIn, with the time left open at the end, but it announces closing and
    /// promises no reward.
    /// </summary>
    public static readonly List<string> adsCloseIn = new()
    {
        "Close in", "Закрыть через", "Fermer dans", "Schließen in", "Cerrar en", "Fechar em",
        "إغلاق بعد", "閉じる まで", "닫기까지", "关闭 倒计时", "Đóng sau",
    };

    /// <summary>
    /// The French text has a no-break space before the exclamation mark, which keeps the mark from
    /// wrapping onto a line alone.
    /// </summary>
    public static readonly List<string> adsRewardReady = new()
    {
        "Reward earned!", "Награда получена!", "Récompense gagnée\u00A0!", "Belohnung verdient!", "¡Premio ganado!", "Prêmio ganho!",
        "ربحت المكافأة!", "報酬 ゲット！", "보상 획득!", "获得 奖励！", "Đã nhận thưởng!",
    };

    public static readonly List<string> adsClose = new()
    {
        "CLOSE", "ЗАКРЫТЬ", "FERMER", "SCHLIESSEN", "CERRAR", "FECHAR",
        "إغلاق", "閉じる", "닫기", "关闭", "ĐÓNG",
    };

    /// <summary>
    /// Unlike adsClose, this text says in brackets that leaving now forfeits the reward. A shorter
    /// translation must not drop that part, since it is the warning.
    /// </summary>
    public static readonly List<string> adsSkip = new()
    {
        "SKIP (NO REWARD)", "ПРОПУСТИТЬ (БЕЗ НАГРАДЫ)", "PASSER (SANS RÉCOMPENSE)", "ÜBERSPRINGEN (OHNE BELOHNUNG)", "SALTAR (SIN PREMIO)", "PULAR (SEM PRÊMIO)",
        "تخطٍّ (بلا مكافأة)", "スキップ（報酬 なし）", "건너뛰기 (보상 없음)", "跳过（无 奖励）", "BỎ QUA (KHÔNG THƯỞNG)",
    };

    // The house content of the sponsor screens: what else the game has to offer.
    public static readonly List<List<string>> adsHouseTitle = new()
    {
        new() { "NEW RUNNERS", "НОВЫЕ БЕГУНЫ", "NOUVEAUX COUREURS", "NEUE LÄUFER", "NUEVOS CORREDORES", "NOVOS CORREDORES", "عدّاؤون جدد", "新しい ランナー", "새로운 러너", "新 跑者", "NGƯỜI CHẠY MỚI" },
        new() { "RACE ONLINE", "ГОНКА ОНЛАЙН", "COURSE EN LIGNE", "ONLINE-RENNEN", "CARRERA EN LÍNEA", "CORRIDA ONLINE", "سباق عبر الإنترنت", "オンライン レース", "온라인 레이스", "在线 赛跑", "ĐUA TRỰC TUYẾN" },
        new() { "RIDE A BOARD", "КАТАЙСЯ НА ДОСКЕ", "MONTE SUR UNE PLANCHE", "FAHR EIN BOARD", "MONTA UNA TABLA", "ANDE DE PRANCHA", "اركب لوحًا", "ボード に 乗ろう", "보드를 타자", "踩上 滑板", "LƯỚT VÁN" },
    };

    /// <summary>
    /// Runs parallel to adsHouseTitle: the same two indexes give the body for a title. For example
    /// [1][3] is the German text on live rivals and belongs under "ONLINE-RENNEN". A topic added,
    /// removed or moved in one list needs the same change in the other. The first topic names the
    /// number of runners, seven, in all eleven languages, matching the seven cards in heroInfoHero,
    /// so a new character card means editing these texts too.
    /// </summary>
    public static readonly List<List<string>> adsHouseText = new()
    {
        new()
        {
            "Seven runners, each with a style of their own. Meet them on the characters page.",
            "Семь бегунов, у каждого свой стиль. Загляните на страницу персонажей.",
            "Sept coureurs, chacun avec son style. Découvrez-les dans la page des personnages.",
            "Sieben Läufer, jeder mit eigenem Stil. Triff sie auf der Seite der Figuren.",
            "Siete corredores, cada uno con su estilo. Conócelos en la página de personajes.",
            "Sete corredores, cada um com seu estilo. Conheça-os na página de personagens.",
            "سبعة عدّائين، لكل منهم أسلوبه. تعرّف عليهم في صفحة الشخصيات.",
            "7人 の ランナー、それぞれ に 個性。キャラクター ページ で 会おう。",
            "각자의 스타일을 가진 일곱 러너. 캐릭터 페이지에서 만나 보세요.",
            "七位 跑者，各有 风格。去 角色 页面 认识 他们。",
            "Bảy người chạy, mỗi người một phong cách. Gặp họ ở trang nhân vật.",
        },
        new()
        {
            "Take on a rival live. The first to crash loses.",
            "Сразитесь с соперником вживую. Кто первым врежется, тот проиграл.",
            "Affrontez un rival en direct. Le premier qui s'écrase a perdu.",
            "Tritt live gegen einen Rivalen an. Wer zuerst stürzt, verliert.",
            "Enfréntate a un rival en directo. El primero en chocar pierde.",
            "Enfrente um rival ao vivo. Quem bater primeiro perde.",
            "نافس خصمًا مباشرة. أول من يصطدم يخسر.",
            "ライバル と ライブ で 勝負。先 に ぶつかった 方 が 負け。",
            "라이벌과 실시간 대결. 먼저 부딪히는 쪽이 집니다.",
            "与 对手 实时 比赛，先 撞上 的 人 输。",
            "Đấu trực tiếp với đối thủ. Ai va chạm trước sẽ thua.",
        },
        new()
        {
            "Double tap to ride a hoverboard: it takes one crash for you.",
            "Дважды коснитесь, чтобы встать на доску: она примет удар за вас.",
            "Touchez deux fois pour monter sur une planche : elle encaisse un choc pour vous.",
            "Doppelt tippen und aufs Hoverboard: Es fängt einen Sturz für dich ab.",
            "Toca dos veces para montar una tabla: aguanta un choque por ti.",
            "Toque duas vezes para andar de prancha: ela aguenta uma batida por você.",
            "انقر مرتين لتركب لوحًا طائرًا: يتحمّل عنك اصطدامًا واحدًا.",
            "ダブル タップ で ボード に 乗ろう。1回 の 衝突 を 防いで くれる。",
            "두 번 탭해 보드를 타세요. 한 번의 충돌을 대신 막아 줍니다.",
            "双击 踩上 滑板，它 替 你 挡 一次 碰撞。",
            "Chạm hai lần để lướt ván: ván đỡ giúp bạn một cú va chạm.",
        },
    };
}
