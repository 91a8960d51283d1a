/*
 * Supplies the texts for results, mystery box rewards and the reminder notification. Most are flat
 * lists indexed by language, from English at 0 to Vietnamese at 10. The reward texts add an outer
 * level, so they are read by reward kind first and language second, and the name and description
 * tables must list the kinds in the same order. Some lists come from the helpers EnglishBut and
 * Same instead of being written out, and these have to yield the same eleven positions for a
 * shared language index to work.
 */
namespace Zentaroo.Game.Ui;

// Results, the mystery box and the reminder notification.
public static partial class AllLanguages
{
    /// <summary>
    /// Announces a record just set, whereas playHighScore labels the standing one; several
    /// languages word the two differently, such as NOUVEAU RECORD and MEILLEUR SCORE in French, so
    /// they can't be swapped.
    /// </summary>
    public static readonly List<string> otherNewHighScore = new()
    {
        "NEW HIGH SCORE", "НОВЫЙ РЕКОРД", "NOUVEAU RECORD", "NEUER HIGHSCORE", "NUEVO RÉCORD", "NOVO RECORDE",
        "نتيجة قياسية جديدة", "ハイスコア 更新", "최고 점수 갱신", "新 纪录", "KỶ LỤC MỚI",
    };

    public static readonly List<string> otherTapContinue = new()
    {
        "Tap to continue", "Нажмите, чтобы продолжить", "Touchez pour continuer", "Tippen zum Fortfahren", "Toca para continuar", "Toque para continuar",
        "انقر للمتابعة", "タップして 続ける", "탭하여 계속", "点击 继续", "Chạm để tiếp tục",
    };

    public static readonly List<string> otherTapOpen = new()
    {
        "Tap to open!", "Нажмите, чтобы открыть!", "Touchez pour ouvrir\u00A0!", "Zum Öffnen tippen!", "¡Toca para abrir!", "Toque para abrir!",
        "انقر للفتح!", "タップして 開けよう！", "탭하여 열기!", "点击 打开！", "Chạm để mở!",
    };

    // Mystery box rewards by kind: coins, keys, hoverboards, head starts, score boosters.
    // The title is the amount (or "2x") + " " + the name, so coin and key names read as
    // what follows a number. Hoverboard, head start and score booster keep their shop names.
    public static readonly List<List<string>> otherNameItemBonus = new()
    {
        new() { "COIN PACKAGE", "МОНЕТ", "PIÈCES", "MÜNZEN", "MONEDAS", "MOEDAS", "عملة", "コイン", "코인", "金币", "XU" },
        new() { "KEY PACKAGE", "КЛЮЧЕЙ", "CLÉS", "SCHLÜSSEL", "LLAVES", "CHAVES", "مفاتيح", "カギ", "열쇠", "钥匙", "CHÌA KHÓA" },
        EnglishBut("HOVERBOARD", "VÁN BAY"),
        EnglishBut("HEADSTART", "KHỞI ĐẦU NHANH"),
        EnglishBut("SCOREBOOSTER", "TĂNG ĐIỂM"),
    };

    /// <summary>
    /// Read as [kind][language], in step with otherNameItemBonus: [1][3] is the German text for
    /// keys, whose name there is SCHLÜSSEL. A new or moved kind needs the same change in both
    /// tables, or a reward shows another one's description. Pronouns and verbs agree with the
    /// names: Spanish "Úsalas" is feminine plural for MONEDAS, while "usarlo" is masculine singular
    /// for the hoverboard, so a renamed reward may need its description reworded too. The head
    /// start entry at [3] speaks of the hoverbike, under the same names as playUseHoverbike.
    /// </summary>
    public static readonly List<List<string>> otherInfoItemBonus = new()
    {
        new()
        {
            "You can use it to shop for items and upgrades.",
            "На них можно покупать предметы и улучшения.",
            "Utilisez-les pour acheter des objets et des améliorations.",
            "Damit kannst du Gegenstände und Upgrades kaufen.",
            "Úsalas para comprar objetos y mejoras.",
            "Use-as para comprar itens e melhorias.",
            "يمكنك استخدامها لشراء العناصر والترقيات.",
            "アイテムや アップグレードの 購入に 使えます。",
            "아이템과 업그레이드를 구매할 때 사용할 수 있습니다.",
            "可用于 购买道具 和升级。",
            "Bạn có thể dùng để mua vật phẩm và nâng cấp.",
        },
        new()
        {
            "Helps you revive when you crash.",
            "Помогают продолжить забег после столкновения.",
            "Vous permettent de repartir après une chute.",
            "Damit läufst du nach einem Crash weiter.",
            "Te ayudan a revivir cuando chocas.",
            "Ajudam você a reviver quando bate.",
            "تساعدك على النهوض من جديد عند الاصطدام.",
            "ぶつかった ときに 復活できます。",
            "충돌했을 때 부활할 수 있게 해 줍니다.",
            "撞倒后 可以复活。",
            "Giúp bạn hồi sinh khi bị va chạm.",
        },
        new()
        {
            "Double-click to use when you are running.",
            "Коснитесь дважды во время бега, чтобы использовать.",
            "Touchez deux fois pendant la course pour l'utiliser.",
            "Tippe beim Laufen zweimal, um es zu nutzen.",
            "Toca dos veces mientras corres para usarlo.",
            "Toque duas vezes enquanto corre para usar.",
            "انقر مرتين أثناء الجري لاستخدامه.",
            "走っている 間に ダブルタップで 使えます。",
            "달리는 중에 두 번 탭하면 사용할 수 있습니다.",
            "奔跑时 双击 即可使用。",
            "Chạm hai lần khi đang chạy để sử dụng.",
        },
        new()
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
        },
        new()
        {
            "Boost your score on the go.",
            "Увеличивает очки прямо на бегу.",
            "Augmente votre score en pleine course.",
            "Steigert deine Punkte unterwegs.",
            "Aumenta tu puntuación sobre la marcha.",
            "Aumenta sua pontuação durante a corrida.",
            "يزيد نقاطك أثناء اللعب.",
            "走りながら スコアを アップ。",
            "달리면서 점수를 높여 줍니다.",
            "边跑边 提升分数。",
            "Tăng điểm ngay khi đang chạy.",
        },
    };

    /// <summary>
    /// Built from the single string Title rather than from translations, so a change to Title
    /// reaches the notification too. Title must have its value before this initializer runs, which
    /// a const guarantees; C# sets no order between static initializers in separate parts of a
    /// partial class.
    /// </summary>
    public static readonly List<string> notifiTitle = Same(Title);

    /// <summary>
    /// Plain sentences without colour tags or placeholders, so an entry can be shown exactly as it
    /// stands.
    /// </summary>
    public static readonly List<string> notifiContent = new()
    {
        "You can be the best! Hurry back and put your skills at test!",
        "Вы можете стать лучшим! Скорее возвращайтесь и проверьте свои навыки!",
        "Vous pouvez être le meilleur\u00A0! Revenez vite mettre vos talents à l'épreuve\u00A0!",
        "Du kannst der Beste sein! Komm schnell zurück und stell dein Können unter Beweis!",
        "¡Puedes ser el mejor! ¡Vuelve pronto y pon a prueba tus habilidades!",
        "Você pode ser o melhor! Volte logo e teste suas habilidades!",
        "يمكنك أن تكون الأفضل! عُد بسرعة واختبر مهاراتك!",
        "あなたなら 一番に なれる！早く 戻って 腕前を 試そう！",
        "당신이 최고가 될 수 있어요! 어서 돌아와 실력을 시험해 보세요!",
        "你 可以成为 最强者！快回来 挑战 你的技术吧！",
        "Bạn có thể là người giỏi nhất! Hãy quay lại ngay và thử thách kỹ năng của mình!",
    };
}
