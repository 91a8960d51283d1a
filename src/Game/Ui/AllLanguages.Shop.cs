/*
 * Supplies the shop's wording in eleven languages, as static lists that Text or Relabel reads at
 * Modules.indexLanguage. The position in a list is its only link to a language, so no slot may be
 * left out or moved. Labels and descriptions are written out in full, while the names of the goods
 * come from EnglishBut. That helper depends on its arguments and a constant alone, so these lists
 * can be initialised in any order relative to the rest of the class.
 */
namespace Zentaroo.Game.Ui;

// The shop: buttons, notes, the goods and their descriptions.
public static partial class AllLanguages
{
    /// <summary>
    /// Spanish and Portuguese share a word here, and both copies have to stay: dropping one would
    /// move Arabic from index 6 to 5 and shift all that follow it.
    /// </summary>
    public static readonly List<string> shopButtonBuy = new() { "BUY", "КУПИТЬ", "ACHETER", "KAUFEN", "COMPRAR", "COMPRAR", "شراء", "購入", "구매", "购买", "MUA" };

    public static readonly List<string> shopBuyItem = new()
    {
        "BUY ITEMS", "ПОКУПКИ", "ACHATS", "ARTIKEL KAUFEN", "COMPRAR OBJETOS", "COMPRAR ITENS",
        "شراء العناصر", "アイテム 購入", "아이템 구매", "购买 道具", "MUA VẬT PHẨM",
    };

    /// <summary>
    /// German keeps the English word at index 3. An empty string there would show the same, since
    /// Text falls back to index 0, but leaving the slot out would give German the Spanish text.
    /// </summary>
    public static readonly List<string> shopUpgrades = new()
    {
        "UPGRADES", "УЛУЧШЕНИЯ", "AMÉLIORATIONS", "UPGRADES", "MEJORAS", "MELHORIAS", "الترقيات", "アップグレード", "업그레이드", "升级", "NÂNG CẤP",
    };

    public static readonly List<string> shopSingleUse = new()
    {
        "SINGLE USE", "РАЗОВЫЕ", "USAGE UNIQUE", "EINMALIG", "UN SOLO USO", "USO ÚNICO", "للاستخدام مرة واحدة", "使い切り", "1회용", "一次性", "DÙNG MỘT LẦN",
    };

    // Followed by a space and the number the player holds.
    public static readonly List<string> shopTotal = new() { "Total:", "Всего:", "Total\u00A0:", "Gesamt:", "Total:", "Total:", "المجموع:", "所持数：", "보유:", "拥有：", "Hiện có:" };

    public static readonly List<string> shopUseRight = new()
    {
        "Use right after purchase", "Срабатывает сразу после покупки", "S'utilise dès l'achat", "Wirkt sofort nach dem Kauf",
        "Se usa justo al comprarlo", "Usado logo após a compra", "يُستخدم فور الشراء", "購入後 すぐに 使用", "구매 즉시 사용",
        "购买后 立即使用", "Dùng ngay sau khi mua",
    };

    public static readonly List<string> shopNotEnough = new()
    {
        "Not enough coin", "Недостаточно монет", "Pas assez de pièces", "Nicht genug Münzen", "No tienes suficientes monedas", "Moedas insuficientes",
        "لا توجد عملات كافية", "コインが 足りません", "코인이 부족합니다", "金币 不足", "Không đủ xu",
    };

    /// <summary>
    /// Worded as a remark with no place for a number. The Chinese says outright that the top level
    /// has been reached, so it suits only a good that is at its limit.
    /// </summary>
    public static readonly List<string> shopMaxLevel = new()
    {
        "Maximum level", "Максимальный уровень", "Niveau maximum", "Höchste Stufe", "Nivel máximo", "Nível máximo",
        "المستوى الأقصى", "最大 レベル", "최대 레벨", "已达 最高等级", "Cấp tối đa",
    };

    /// <summary>
    /// Concerns how many are held, not how far a good is upgraded; the Japanese speaks of the
    /// number owned, as it does in shopTotal.
    /// </summary>
    public static readonly List<string> shopMaxNumber = new()
    {
        "Maximum number", "Максимальное количество", "Quantité maximale", "Höchstanzahl", "Cantidad máxima", "Quantidade máxima",
        "الحد الأقصى للعدد", "最大 所持数", "최대 수량", "已达 数量上限", "Số lượng tối đa",
    };

    // The goods keep their English names everywhere but in Vietnamese.
    public static readonly List<string> shopHoverboard = EnglishBut("HOVERBOARD", "VÁN BAY");

    /// <summary>
    /// EnglishBut fills all eleven slots with the first argument and then overwrites index 10, so
    /// index 6 (Arabic) reads CHEST BOX and index 10 reads RƯƠNG BÁU.
    /// </summary>
    public static readonly List<string> shopChestBox = EnglishBut("CHEST BOX", "RƯƠNG BÁU");

    public static readonly List<string> shopHeadStart = EnglishBut("HEADSTART", "KHỞI ĐẦU NHANH");

    public static readonly List<string> shopScoreBooster = EnglishBut("SCOREBOOSTER", "TĂNG ĐIỂM");

    public static readonly List<string> shopJetpack = EnglishBut("JETPACK", "BA LÔ PHẢN LỰC");

    public static readonly List<string> shopSneaker = EnglishBut("SUPER SNEAKER", "GIÀY SIÊU TỐC");

    public static readonly List<string> shopCoinMagnet = EnglishBut("COIN MAGNET", "NAM CHÂM HÚT XU");

    public static readonly List<string> shop2xMultiplier = EnglishBut("2X MULTIPLIER", "NHÂN ĐIỂM X2");

    /// <summary>
    /// shopDetailHeadstart repeats this name inside its sentences, XE BAY in Vietnamese and
    /// HOVERBIKE in English, French, German, Spanish and Portuguese, so a change here has to be
    /// carried over there.
    /// </summary>
    public static readonly List<string> shopHoverbike = EnglishBut("HOVERBIKE", "XE BAY");

    /// <summary>
    /// Names no good, so one text fits any upgrade that lengthens an effect.
    /// </summary>
    public static readonly List<string> shopDetailUpgrades = new()
    {
        "Increase time to use", "Увеличивает время действия", "Augmente la durée d'effet", "Verlängert die Wirkungsdauer",
        "Aumenta la duración", "Aumenta o tempo de uso", "يزيد مدة الاستخدام", "効果時間が 延びる", "사용 시간 증가",
        "延长 使用时间", "Tăng thời gian sử dụng",
    };

    /// <summary>
    /// The Vietnamese calls the board ván bay, the same words as in shopHoverboard, whereas the
    /// other languages in Latin script keep hoverboard.
    /// </summary>
    public static readonly List<string> shopDetailHoverboard = new()
    {
        "If you hit an object while riding a hoverboard, your run won't end.",
        "Если вы врежетесь во что-нибудь на ховерборде, забег не закончится.",
        "Si vous heurtez un obstacle en hoverboard, votre course ne s'arrête pas.",
        "Wenn du auf dem Hoverboard gegen ein Hindernis prallst, ist dein Lauf nicht vorbei.",
        "Si chocas con algo mientras vas en hoverboard, tu carrera no termina.",
        "Se você bater em algo enquanto estiver no hoverboard, sua corrida não acaba.",
        "إذا اصطدمت بشيء أثناء ركوب الهوفربورد، فلن تنتهي جولتك.",
        "ホバーボードに 乗っている 間は、障害物に ぶつかっても ランが 終わりません。",
        "호버보드를 타는 동안에는 장애물에 부딪혀도 달리기가 끝나지 않습니다.",
        "乘坐 悬浮滑板时 撞到障碍物，奔跑 也不会结束。",
        "Nếu bạn va phải vật cản khi đang đi ván bay, lượt chạy sẽ không kết thúc.",
    };

    /// <summary>
    /// The no-break space before the French colon keeps it on the line of the word before it when
    /// the text wraps.
    /// </summary>
    public static readonly List<string> shopDetailChestbox = new()
    {
        "It is a mystery gift box, with ramdom prizes inside, such as, coins, keys, hoverboards and more.",
        "Это загадочная подарочная коробка со случайными призами: монетами, ключами, ховербордами и не только.",
        "Une boîte cadeau mystère qui contient des prix aléatoires\u00A0: pièces, clés, hoverboards et plus encore.",
        "Eine geheimnisvolle Geschenkbox mit zufälligen Preisen wie Münzen, Schlüsseln, Hoverboards und mehr.",
        "Es una caja de regalo misteriosa con premios aleatorios: monedas, llaves, hoverboards y más.",
        "É uma caixa de presente misteriosa com prêmios aleatórios, como moedas, chaves, hoverboards e muito mais.",
        "صندوق هدايا غامض بداخله جوائز عشوائية، مثل العملات والمفاتيح والهوفربورد والمزيد.",
        "中身が ランダムな ミステリー ギフトボックス。コイン、カギ、ホバーボード などが 入っています。",
        "코인, 열쇠, 호버보드 등 무작위 상품이 들어 있는 미스터리 선물 상자입니다.",
        "神秘礼盒，内含 金币、钥匙、悬浮滑板 等 随机奖品。",
        "Đây là hộp quà bí ẩn chứa phần thưởng ngẫu nhiên như xu, chìa khóa, ván bay và nhiều thứ khác.",
    };

    public static readonly List<string> shopDetailHeadstart = new()
    {
        "Lets you use HOVERBIKE at any time.",
        "Позволяет в любой момент сесть на ХОВЕРБАЙК.",
        "Permet d'utiliser l'HOVERBIKE à tout moment.",
        "Damit kannst du jederzeit das HOVERBIKE nutzen.",
        "Te permite usar la HOVERBIKE en cualquier momento.",
        "Permite usar a HOVERBIKE a qualquer momento.",
        "يتيح لك استخدام الدراجة الطائرة في أي وقت.",
        "いつでも ホバーバイクを 使えます。",
        "언제든지 호버바이크를 사용할 수 있습니다.",
        "可以 随时使用 悬浮摩托。",
        "Cho phép bạn dùng XE BAY bất cứ lúc nào.",
    };

    /// <summary>
    /// Gives neither an amount nor a duration, so the text stays true when those are tuned.
    /// </summary>
    public static readonly List<string> shopDetailScoreBooster = new()
    {
        "Boost your score while running.", "Увеличивает очки во время бега.", "Augmente votre score pendant la course.",
        "Steigert deine Punkte beim Laufen.", "Aumenta tu puntuación mientras corres.", "Aumenta sua pontuação enquanto corre.",
        "يزيد نقاطك أثناء الجري.", "走っている 間の スコアを アップ。", "달리는 동안 점수를 높여 줍니다.", "奔跑时 提升分数。",
        "Tăng điểm khi đang chạy.",
    };
}
