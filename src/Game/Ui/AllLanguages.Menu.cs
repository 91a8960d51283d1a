/*
 * Supplies the translated texts of the main menu, its settings, missions, free offers and sharing.
 * Most are lists of eleven texts in one fixed language order, English first and Vietnamese last,
 * and a language is identified by its position alone. The share texts at the end are the
 * exception: EnglishBut builds them from an English and a Vietnamese version. Some texts carry
 * colour tags, line breaks or no-break spaces that belong to the text and have to survive a
 * translation. The values are set once, when the class is initialised.
 */
namespace Zentaroo.Game.Ui;

// Main menu, settings, missions, free offers and sharing.
public static partial class AllLanguages
{
    /// <summary>
    /// The three dots are part of each text, so code that shows a busy animation after it should
    /// not add dots of its own.
    /// </summary>
    public static readonly List<string> menuWaitMoment = new()
    {
        "Wait a moment...", "Подождите немного...", "Un instant...", "Einen Moment...", "Espera un momento...", "Aguarde um momento...",
        "انتظر لحظة...", "少々 お待ちください...", "잠시만 기다려 주세요...", "请 稍等...", "Chờ một chút...",
    };

    public static readonly List<string> menuTapToPlay = new()
    {
        "Tap to play", "Нажмите, чтобы играть", "Touchez pour jouer", "Tippen zum Spielen", "Toca para jugar", "Toque para jogar",
        "انقر للعب", "タップして プレイ", "탭하여 플레이", "点击 开始游戏", "Chạm để chơi",
    };

    /// <summary>
    /// Names both free gifts in one text. The gifts' own buttons use menuGetKeys and
    /// menuGetHoverboard, so a change of wording for either gift has to be made in both places.
    /// </summary>
    public static readonly List<string> menuGetFree = new()
    {
        "Get free Keys, Hoverboard", "Бесплатные ключи и ховерборд", "Clés et hoverboard gratuits", "Gratis Schlüssel und Hoverboard",
        "Consigue llaves y hoverboard gratis", "Ganhe chaves e hoverboard grátis", "احصل على مفاتيح وهوفربورد مجانًا",
        "カギと ホバーボードを 無料で ゲット", "무료 열쇠, 호버보드 받기", "免费 领取 钥匙和悬浮滑板", "Nhận chìa khóa, ván bay miễn phí",
    };

    /// <summary>
    /// On and off are separate lists read at the same language index; a language added to one has
    /// to be added to menuOff at the same position.
    /// </summary>
    public static readonly List<string> menuOn = new() { "On", "Вкл", "Activé", "An", "Activado", "Ligado", "تشغيل", "オン", "켜짐", "开", "Bật" };

    public static readonly List<string> menuOff = new() { "Off", "Выкл", "Désactivé", "Aus", "Desactivado", "Desligado", "إيقاف", "オフ", "꺼짐", "关", "Tắt" };

    /// <summary>
    /// Low, medium and high form one scale across three lists. Japanese and Chinese use the same
    /// character on each step, so a shown text cannot be traced back to its language, only an index
    /// can.
    /// </summary>
    public static readonly List<string> menuLow = new() { "Low", "Низкий", "Faible", "Niedrig", "Bajo", "Baixo", "منخفض", "低", "낮음", "低", "Thấp" };

    public static readonly List<string> menuMedium = new() { "Medium", "Средний", "Moyen", "Mittel", "Medio", "Médio", "متوسط", "中", "중간", "中", "Trung bình" };

    /// <summary>
    /// Spanish and Portuguese are both "Alto" here, while their low and medium texts differ. The
    /// repeated entry is needed to keep the later languages at their index.
    /// </summary>
    public static readonly List<string> menuHigh = new() { "High", "Высокий", "Élevé", "Hoch", "Alto", "Alto", "مرتفع", "高", "높음", "高", "Cao" };

    // Where the rivals come from: the player's friends or the player's country.
    public static readonly List<string> menuFriend = new() { "Friend", "Друзья", "Amis", "Freunde", "Amigos", "Amigos", "الأصدقاء", "フレンド", "친구", "好友", "Bạn bè" };

    /// <summary>
    /// The counterpart of menuFriend. The two texts differ in each language, which is what lets a
    /// player see which source of rivals is set.
    /// </summary>
    public static readonly List<string> menuCountry = new() { "Country", "Страна", "Pays", "Land", "País", "País", "الدولة", "国", "국가", "国家", "Quốc gia" };

    // Takes on a mission or a challenge; the cancel text drops it again, so the two must never share a text.
    public static readonly List<string> menuApply = new() { "Apply", "Принять", "Accepter", "Annehmen", "Aceptar", "Aceitar", "قبول", "受ける", "수락", "接受", "Nhận" };

    /// <summary>
    /// The rule about never sharing a text applies within one language: index 4 has "Aceptar"
    /// against "Cancelar". That Spanish and Portuguese both say "Cancelar" does no harm, since both
    /// mean the same action.
    /// </summary>
    public static readonly List<string> menuCancel = new() { "Cancel", "Отмена", "Annuler", "Abbrechen", "Cancelar", "Cancelar", "إلغاء", "キャンセル", "취소", "取消", "Hủy" };

    /// <summary>
    /// Concerns a video only. Sharing the game itself has its own texts, menuShare and
    /// menuButtonShare, so the two should not be swapped.
    /// </summary>
    public static readonly List<string> menuUpVideo = new()
    {
        "SHARE VIDEO", "ПОДЕЛИТЬСЯ ВИДЕО", "PARTAGER LA VIDÉO", "VIDEO TEILEN", "COMPARTIR VIDEO", "COMPARTILHAR VÍDEO",
        "مشاركة الفيديو", "動画を シェア", "동영상 공유", "分享 视频", "CHIA SẺ VIDEO",
    };

    /// <summary>
    /// English and French are spelled alike; the French entry is a real translation and must keep
    /// its place at index 2.
    /// </summary>
    public static readonly List<string> menuMissions = new() { "MISSIONS", "ЗАДАНИЯ", "MISSIONS", "MISSIONEN", "MISIONES", "MISSÕES", "المهام", "ミッション", "미션", "任务", "NHIỆM VỤ" };

    public static readonly List<string> menuChallenge = new() { "CHALLENGE", "ИСПЫТАНИЕ", "DÉFI", "HERAUSFORDERUNG", "DESAFÍO", "DESAFIO", "التحدي", "チャレンジ", "도전", "挑战", "THỬ THÁCH" };

    /// <summary>
    /// States the aim of a mission, gathering items, where menuTitleChallenge speaks of letters.
    /// menuNoteMissions explains the same aim at length, so the choice of words should agree
    /// between the two.
    /// </summary>
    public static readonly List<string> menuTitleMissions = new()
    {
        "Collect items", "Соберите предметы", "Ramassez des objets", "Sammle Gegenstände", "Recoge objetos", "Colete itens",
        "اجمع العناصر", "アイテムを 集めよう", "아이템 모으기", "收集 道具", "Thu thập vật phẩm",
    };

    /// <summary>
    /// The letters meant here are those of the word that menuNoteChallenge describes, not written
    /// messages; a translation has to pick the word for characters, as "Buchstaben" does and
    /// "Briefe" would not.
    /// </summary>
    public static readonly List<string> menuTitleChallenge = new()
    {
        "Collect letters", "Соберите буквы", "Ramassez des lettres", "Sammle Buchstaben", "Recoge letras", "Colete letras",
        "اجمع الحروف", "文字を 集めよう", "글자 모으기", "收集 字母", "Thu thập chữ cái",
    };

    /// <summary>
    /// Stands alone when there is nothing to take on, and menuNoServer can follow beneath it. It
    /// therefore states only the lack and leaves the reason to the second text.
    /// </summary>
    public static readonly List<string> menuNoMissions = new()
    {
        "No missions", "Нет заданий", "Aucune mission", "Keine Missionen", "No hay misiones", "Nenhuma missão",
        "لا توجد مهام", "ミッションは ありません", "미션 없음", "暂无 任务", "Không có nhiệm vụ",
    };

    /// <summary>
    /// The challenge's version of menuNoMissions. It is a list of its own because the noun changes
    /// the grammar in several languages, for example "Aucune mission" but "Aucun défi".
    /// </summary>
    public static readonly List<string> menuNoChallenge = new()
    {
        "No challenge", "Нет испытаний", "Aucun défi", "Keine Herausforderung", "No hay desafíos", "Nenhum desafio",
        "لا يوجد تحدٍّ", "チャレンジは ありません", "도전 없음", "暂无 挑战", "Không có thử thách",
    };

    /// <summary>
    /// The text points to the gift "above", in each of the languages, so it depends on the layout:
    /// moving the gift below or beside this note makes all eleven texts wrong. The reward here is
    /// the one shown, unlike the random one promised by menuNoteChallenge.
    /// </summary>
    public static readonly List<string> menuNoteMissions = new()
    {
        "While running, you will see different items on your way. Pick them up, if you collect the neccessary number, you will be rewarded with the gift as shown above.",
        "Во время бега вам будут попадаться разные предметы. Собирайте их: соберёте нужное количество — получите подарок, показанный выше.",
        "Pendant la course, vous croiserez différents objets sur votre chemin. Ramassez-les\u00A0: si vous en réunissez le nombre nécessaire, vous recevrez le cadeau indiqué ci-dessus.",
        "Beim Laufen siehst du verschiedene Gegenstände auf deinem Weg. Sammle sie ein – erreichst du die nötige Anzahl, bekommst du das oben gezeigte Geschenk.",
        "Mientras corres, verás distintos objetos en tu camino. Recógelos: si reúnes la cantidad necesaria, recibirás el regalo que se muestra arriba.",
        "Enquanto corre, você verá vários itens pelo caminho. Pegue-os: se coletar a quantidade necessária, você ganhará o presente mostrado acima.",
        "أثناء الجري سترى عناصر مختلفة في طريقك. التقطها، وإذا جمعت العدد المطلوب فستحصل على الهدية الموضحة أعلاه.",
        "走っていると、道の 上に いろいろな アイテムが 現れます。拾い集めて 必要な 数に 達すると、上に 表示された ギフトが もらえます。",
        "달리는 동안 길 위에서 다양한 아이템을 볼 수 있습니다. 아이템을 주워 필요한 개수를 모으면 위에 표시된 선물을 받을 수 있습니다.",
        "奔跑时，你会在路上 看到各种道具。把它们 捡起来，收集到 所需数量后，就能获得 上方所示的 礼物。",
        "Khi chạy, bạn sẽ thấy nhiều vật phẩm khác nhau trên đường. Hãy nhặt chúng, nếu thu thập đủ số lượng cần thiết, bạn sẽ nhận được phần quà như hình trên.",
    };

    /// <summary>
    /// This note also depends on the layout, since it refers to a word displayed above it. It
    /// promises a random gift for the complete word, so collecting only some of the letters earns
    /// nothing according to the text. If the reward rule changes, the wording has to change in each
    /// language.
    /// </summary>
    public static readonly List<string> menuNoteChallenge = new()
    {
        "While running, you will see the alphabet shown on the road. Pick them up, if you collect the full letters in the word above, you will be rewarded with a random gift.",
        "Во время бега на дороге будут появляться буквы. Собирайте их: соберёте все буквы слова, показанного выше, — получите случайный подарок.",
        "Pendant la course, des lettres apparaîtront sur la route. Ramassez-les\u00A0: si vous réunissez toutes les lettres du mot ci-dessus, vous recevrez un cadeau surprise.",
        "Beim Laufen tauchen Buchstaben auf der Straße auf. Sammle sie ein – hast du alle Buchstaben des Wortes oben, bekommst du ein zufälliges Geschenk.",
        "Mientras corres, verás letras en el camino. Recógelas: si reúnes todas las letras de la palabra de arriba, recibirás un regalo al azar.",
        "Enquanto corre, você verá letras pelo caminho. Pegue-as: se coletar todas as letras da palavra acima, você ganhará um presente aleatório.",
        "أثناء الجري سترى حروفًا على الطريق. التقطها، وإذا جمعت كل حروف الكلمة الموضحة أعلاه فستحصل على هدية عشوائية.",
        "走っていると、道の 上に 文字が 現れます。拾い集めて 上の 単語の 文字を すべて そろえると、ランダムな ギフトが もらえます。",
        "달리는 동안 길 위에 글자가 나타납니다. 글자를 주워 위 단어의 글자를 모두 모으면 무작위 선물을 받을 수 있습니다.",
        "奔跑时，路上会 出现字母。把它们 捡起来，集齐 上方单词的 所有字母，就能获得 随机礼物。",
        "Khi chạy, bạn sẽ thấy các chữ cái xuất hiện trên đường. Hãy nhặt chúng, nếu thu thập đủ các chữ cái của từ phía trên, bạn sẽ nhận được một phần quà ngẫu nhiên.",
    };

    // Under "No missions" / "No challenge" when there is no server to ask.
    public static readonly List<string> menuNoServer = new()
    {
        "Offline: the game's server cannot be reached. What you took on before still counts.",
        "Нет связи: сервер игры недоступен. То, что вы уже приняли, по-прежнему засчитывается.",
        "Hors ligne\u00A0: le serveur du jeu est injoignable. Ce que vous avez déjà accepté compte toujours.",
        "Offline: Der Server des Spiels ist nicht erreichbar. Was du schon angenommen hast, zählt weiter.",
        "Sin conexión: no se puede contactar con el servidor del juego. Lo que ya aceptaste sigue contando.",
        "Offline: o servidor do jogo não está acessível. O que você já aceitou continua valendo.",
        "غير متصل: لا يمكن الوصول إلى خادم اللعبة. ما قبلته من قبل لا يزال يُحتسب.",
        "オフライン：ゲームの サーバーに 接続できません。すでに 受けた ものは そのまま 数えられます。",
        "오프라인: 게임 서버에 연결할 수 없습니다. 이미 수락한 것은 계속 집계됩니다.",
        "离线：无法 连接 游戏服务器。已经 接受的 仍然 有效。",
        "Ngoại tuyến: không thể kết nối máy chủ trò chơi. Những gì bạn đã nhận vẫn được tính.",
    };

    /// <summary>
    /// The translations say ranking or leaderboard and do not render the English words one by one,
    /// because the literal phrase would not be understood. Keep to that sense when adding a
    /// language.
    /// </summary>
    public static readonly List<string> menuTopRun = new() { "TOP RUN", "РЕЙТИНГ", "CLASSEMENT", "BESTENLISTE", "RANKING", "RANKING", "المتصدرون", "ランキング", "랭킹", "排行榜", "XẾP HẠNG" };

    /// <summary>
    /// In Vietnamese this is the same text as heroCharacters, "NHÂN VẬT", although the other
    /// languages separate hero from characters. Code must not compare shown texts to tell the two
    /// labels apart.
    /// </summary>
    public static readonly List<string> menuHero = new() { "HERO", "ГЕРОЙ", "HÉROS", "HELD", "HÉROE", "HERÓI", "البطل", "ヒーロー", "영웅", "英雄", "NHÂN VẬT" };

    public static readonly List<string> menuShop = new() { "SHOP", "МАГАЗИН", "BOUTIQUE", "SHOP", "TIENDA", "LOJA", "المتجر", "ショップ", "상점", "商店", "CỬA HÀNG" };

    /// <summary>
    /// English, German and Portuguese all read "ONLINE". These are finished translations and not
    /// gaps, and removing one would shift the languages behind it.
    /// </summary>
    public static readonly List<string> menuOnline = new() { "ONLINE", "ОНЛАЙН", "EN LIGNE", "ONLINE", "EN LÍNEA", "ONLINE", "أونلاين", "オンライン", "온라인", "在线", "TRỰC TUYẾN" };

    /// <summary>
    /// The Chinese text says "start" instead of "play", which is the usual wording on such a
    /// button; it is no mix-up with another entry.
    /// </summary>
    public static readonly List<string> menuPlay = new() { "PLAY", "ИГРАТЬ", "JOUER", "SPIELEN", "JUGAR", "JOGAR", "العب", "プレイ", "플레이", "开始", "CHƠI" };

    /// <summary>
    /// Here the board's name is translated, whereas heroHoverboard keeps the English word outside
    /// Vietnamese. The noun should match the one in menuNoteHoverboard, so that button and
    /// explanation name the same thing, as "ХОВЕРБОРД" does in both.
    /// </summary>
    public static readonly List<string> menuGetHoverboard = new()
    {
        "GET HOVERBOARD", "ПОЛУЧИТЬ ХОВЕРБОРД", "OBTENIR UN HOVERBOARD", "HOVERBOARD HOLEN", "CONSEGUIR HOVERBOARD", "GANHAR HOVERBOARD",
        "احصل على هوفربورد", "ホバーボードを ゲット", "호버보드 받기", "领取 悬浮滑板", "NHẬN VÁN BAY",
    };

    /// <summary>
    /// The noun has to match the coloured word in menuNoteKeys, for instance "SCHLÜSSEL" in both
    /// German texts.
    /// </summary>
    public static readonly List<string> menuGetKeys = new()
    {
        "GET KEYS", "ПОЛУЧИТЬ КЛЮЧИ", "OBTENIR DES CLÉS", "SCHLÜSSEL HOLEN", "CONSEGUIR LLAVES", "GANHAR CHAVES",
        "احصل على مفاتيح", "カギを ゲット", "열쇠 받기", "领取 钥匙", "NHẬN CHÌA KHÓA",
    };

    public static readonly List<string> menuShare = new() { "SHARE", "ПОДЕЛИТЬСЯ", "PARTAGER", "TEILEN", "COMPARTIR", "COMPARTILHAR", "مشاركة", "シェア", "공유", "分享", "CHIA SẺ" };

    /// <summary>
    /// The longer call to action that goes with menuShare. The French text, "PARTAGER MAINTENANT",
    /// has 19 characters against 9 in English, so check a button's width with it.
    /// </summary>
    public static readonly List<string> menuButtonShare = new()
    {
        "SHARE NOW", "ПОДЕЛИТЬСЯ СЕЙЧАС", "PARTAGER MAINTENANT", "JETZT TEILEN", "COMPARTIR AHORA", "COMPARTILHAR AGORA",
        "شارك الآن", "今すぐ シェア", "지금 공유", "立即 分享", "CHIA SẺ NGAY",
    };

    /// <summary>
    /// The colour tags surround the name Zuraz and must stay paired and unchanged, with the name in
    /// Latin letters inside. Word order moves the tagged name to different places in the sentence,
    /// so code cannot expect it at a fixed position.
    /// </summary>
    public static readonly List<string> menuNoteShare = new()
    {
        "Share this game with your friends on your Facebook page to unlock <color=green>Zuraz</color> for free.",
        "Поделитесь игрой с друзьями на своей странице Facebook и бесплатно откройте <color=green>Zuraz</color>.",
        "Partagez ce jeu avec vos amis sur votre page Facebook pour débloquer <color=green>Zuraz</color> gratuitement.",
        "Teile dieses Spiel mit deinen Freunden auf deiner Facebook-Seite und schalte <color=green>Zuraz</color> gratis frei.",
        "Comparte este juego con tus amigos en tu página de Facebook para desbloquear a <color=green>Zuraz</color> gratis.",
        "Compartilhe este jogo com seus amigos na sua página do Facebook para desbloquear <color=green>Zuraz</color> de graça.",
        "شارك هذه اللعبة مع أصدقائك على صفحتك في فيسبوك لفتح <color=green>Zuraz</color> مجانًا.",
        "Facebookの ページで 友だちに この ゲームを シェアすると、<color=green>Zuraz</color>が 無料で 解放されます。",
        "Facebook 페이지에서 친구들에게 이 게임을 공유하고 <color=green>Zuraz</color>를 무료로 잠금 해제하세요.",
        "在你的 Facebook 主页上 与好友 分享这款游戏，即可 免费解锁 <color=green>Zuraz</color>。",
        "Chia sẻ trò chơi này với bạn bè trên trang Facebook của bạn để mở khóa <color=green>Zuraz</color> miễn phí.",
    };

    /// <summary>
    /// The plural is used where the language has one, so the text suits a search that may bring
    /// more than one rival.
    /// </summary>
    public static readonly List<string> menuFindOpponents = new()
    {
        "FIND OPPONENTS", "НАЙТИ СОПЕРНИКОВ", "TROUVER DES ADVERSAIRES", "GEGNER SUCHEN", "BUSCAR RIVALES", "BUSCAR ADVERSÁRIOS",
        "ابحث عن منافسين", "対戦相手を 探す", "상대 찾기", "寻找 对手", "TÌM ĐỐI THỦ",
    };

    /// <summary>
    /// A noun that works as a heading, despite the list's name. The verb that asks for the action
    /// is in menuButtonRate, and several languages need two different words: "AVIS" against "NOTER"
    /// in French.
    /// </summary>
    public static readonly List<string> menuRate = new() { "REVIEW", "ОТЗЫВ", "AVIS", "BEWERTUNG", "RESEÑA", "AVALIAÇÃO", "مراجعة", "レビュー", "리뷰", "评价", "NHẬN XÉT" };

    /// <summary>
    /// An imperative or infinitive for the button, matching the coloured word in menuNoteRate in
    /// sense; Russian has "ОЦЕНИТЬ" here and "Оцените" there.
    /// </summary>
    public static readonly List<string> menuButtonRate = new() { "RATE", "ОЦЕНИТЬ", "NOTER", "BEWERTEN", "CALIFICAR", "AVALIAR", "قيّم", "評価する", "평가하기", "评分", "ĐÁNH GIÁ" };

    /// <summary>
    /// The tags colour just the word for rating, wherever it stands in the sentence. When
    /// rewording, move the opening and closing tag together with that word, or the colour runs over
    /// the wrong part.
    /// </summary>
    public static readonly List<string> menuNoteRate = new()
    {
        "<color=green>Rate</color> and review.",
        "<color=green>Оцените</color> игру и оставьте отзыв.",
        "<color=green>Notez</color> le jeu et donnez votre avis.",
        "<color=green>Bewerte</color> das Spiel und schreib eine Rezension.",
        "<color=green>Califica</color> el juego y deja tu reseña.",
        "<color=green>Avalie</color> o jogo e deixe seu comentário.",
        "<color=green>قيّم</color> اللعبة واكتب مراجعة.",
        "<color=green>評価</color>と レビューを お願いします。",
        "<color=green>평가</color>하고 리뷰를 남겨 주세요.",
        "<color=green>评分</color> 并 写下评价。",
        "<color=green>Đánh giá</color> và nhận xét.",
    };

    /// <summary>
    /// Refers to a button below the text, so the layout must keep it there. The coloured noun is in
    /// capitals where the script has them, and green sets it apart from menuNoteKeys, which uses
    /// orange.
    /// </summary>
    public static readonly List<string> menuNoteHoverboard = new()
    {
        "Click the button below to get free <color=green>HOVERBOARD</color>.",
        "Нажмите кнопку ниже, чтобы получить бесплатный <color=green>ХОВЕРБОРД</color>.",
        "Touchez le bouton ci-dessous pour obtenir un <color=green>HOVERBOARD</color> gratuit.",
        "Tippe auf die Taste unten, um ein <color=green>HOVERBOARD</color> gratis zu bekommen.",
        "Toca el botón de abajo para conseguir un <color=green>HOVERBOARD</color> gratis.",
        "Toque no botão abaixo para ganhar um <color=green>HOVERBOARD</color> grátis.",
        "انقر على الزر أدناه للحصول على <color=green>هوفربورد</color> مجانًا.",
        "下の ボタンを タップすると、<color=green>ホバーボード</color>が 無料で もらえます。",
        "아래 버튼을 눌러 무료 <color=green>호버보드</color>를 받으세요.",
        "点击 下方按钮，免费领取 <color=green>悬浮滑板</color>。",
        "Nhấn nút bên dưới để nhận <color=green>VÁN BAY</color> miễn phí.",
    };

    /// <summary>
    /// Built like menuNoteHoverboard, but the noun is plural where the language marks it, and
    /// adjectives follow suit: French has "gratuites" here and "gratuit" there. Copying a sentence
    /// from one list to the other therefore takes more than swapping the noun.
    /// </summary>
    public static readonly List<string> menuNoteKeys = new()
    {
        "Click the button below to get free <color=orange>KEYS</color>.",
        "Нажмите кнопку ниже, чтобы получить бесплатные <color=orange>КЛЮЧИ</color>.",
        "Touchez le bouton ci-dessous pour obtenir des <color=orange>CLÉS</color> gratuites.",
        "Tippe auf die Taste unten, um <color=orange>SCHLÜSSEL</color> gratis zu bekommen.",
        "Toca el botón de abajo para conseguir <color=orange>LLAVES</color> gratis.",
        "Toque no botão abaixo para ganhar <color=orange>CHAVES</color> grátis.",
        "انقر على الزر أدناه للحصول على <color=orange>مفاتيح</color> مجانًا.",
        "下の ボタンを タップすると、<color=orange>カギ</color>が 無料で もらえます。",
        "아래 버튼을 눌러 무료 <color=orange>열쇠</color>를 받으세요.",
        "点击 下方按钮，免费领取 <color=orange>钥匙</color>。",
        "Nhấn nút bên dưới để nhận <color=orange>CHÌA KHÓA</color> miễn phí.",
    };

    /// <summary>
    /// A firmer request than menuWaitMoment, ending in an exclamation mark instead of dots. In
    /// French a no-break space holds that mark to its word.
    /// </summary>
    public static readonly List<string> menuPleaseWait = new()
    {
        "Please wait!", "Пожалуйста, подождите!", "Veuillez patienter\u00A0!", "Bitte warten!", "¡Espera, por favor!", "Aguarde!",
        "يرجى الانتظار!", "お待ちください！", "잠시 기다려 주세요!", "请 稍候！", "Vui lòng chờ!",
    };

    // Shown once the offer is ready: tapping plays the video.
    public static readonly List<string> menuClickView = new()
    {
        "Click view", "Нажмите, чтобы смотреть", "Touchez pour regarder", "Zum Ansehen tippen", "Toca para ver", "Toque para assistir",
        "انقر للمشاهدة", "タップして 視聴", "탭하여 시청", "点击 观看", "Nhấn để xem",
    };

    public static readonly List<string> menuSetting = new()
    {
        "SETTINGS", "НАСТРОЙКИ", "PARAMÈTRES", "EINSTELLUNGEN", "AJUSTES", "CONFIGURAÇÕES", "الإعدادات", "設定", "설정", "设置", "CÀI ĐẶT",
    };

    /// <summary>
    /// Spanish and Portuguese both say "IDIOMA", so a player going by this label alone cannot tell
    /// which of the two is active.
    /// </summary>
    public static readonly List<string> menuLanguage = new() { "LANGUAGE", "ЯЗЫК", "LANGUE", "SPRACHE", "IDIOMA", "IDIOMA", "اللغة", "言語", "언어", "语言", "NGÔN NGỮ" };

    /// <summary>
    /// "BGM" at index 7 is the customary Japanese short form for background music, not a missing
    /// translation.
    /// </summary>
    public static readonly List<string> menuBGMusic = new()
    {
        "BACKGROUND MUSIC", "ФОНОВАЯ МУЗЫКА", "MUSIQUE DE FOND", "HINTERGRUNDMUSIK", "MÚSICA DE FONDO", "MÚSICA DE FUNDO",
        "موسيقى الخلفية", "BGM", "배경 음악", "背景 音乐", "NHẠC NỀN",
    };

    /// <summary>
    /// Covers sounds other than the music named in menuBGMusic. The German and Japanese texts say
    /// "sound effects", which draws the same line between the two settings.
    /// </summary>
    public static readonly List<string> menuActionSound = new()
    {
        "GAME SOUNDS", "ЗВУКИ ИГРЫ", "SONS DU JEU", "SOUNDEFFEKTE", "SONIDOS DEL JUEGO", "SONS DO JOGO",
        "أصوات اللعبة", "効果音", "게임 사운드", "游戏 音效", "ÂM THANH TRÒ CHƠI",
    };

    /// <summary>
    /// Names a graded setting, so it speaks of a level; menuSkyEffect names a kind of effect and
    /// leaves the word out. Translations should keep that difference, because the two labels look
    /// alike otherwise.
    /// </summary>
    public static readonly List<string> menuLevelEffect = new()
    {
        "LEVEL OF EFFECTS", "УРОВЕНЬ ЭФФЕКТОВ", "NIVEAU DES EFFETS", "EFFEKTSTUFE", "NIVEL DE EFECTOS", "NÍVEL DE EFEITOS",
        "مستوى المؤثرات", "エフェクト レベル", "효과 수준", "特效 等级", "MỨC HIỆU ỨNG",
    };

    public static readonly List<string> menuSkyEffect = new()
    {
        "SKY EFFECTS", "ЭФФЕКТЫ НЕБА", "EFFETS DU CIEL", "HIMMELSEFFEKTE", "EFECTOS DEL CIELO", "EFEITOS DO CÉU",
        "مؤثرات السماء", "空の エフェクト", "하늘 효과", "天空 特效", "HIỆU ỨNG BẦU TRỜI",
    };

    public static readonly List<string> menuSensitivity = new()
    {
        "SENSITIVITY", "ЧУВСТВИТЕЛЬНОСТЬ", "SENSIBILITÉ", "EMPFINDLICHKEIT", "SENSIBILIDAD", "SENSIBILIDADE",
        "الحساسية", "感度", "감도", "灵敏度", "ĐỘ NHẠY",
    };

    // The rival choice takes effect at the next reset of the game.
    public static readonly List<string> menuCompititor = new()
    {
        "COMPETITOR\n(Need to reset)", "СОПЕРНИКИ\n(нужен перезапуск)", "ADVERSAIRES\n(redémarrage requis)", "GEGNER\n(Neustart nötig)",
        "RIVALES\n(requiere reiniciar)", "ADVERSÁRIOS\n(requer reinício)", "المنافسون\n(يتطلب إعادة التشغيل)",
        "対戦相手\n（リセットが 必要）", "경쟁자\n(재시작 필요)", "对手\n（需要 重置）", "ĐỐI THỦ\n(Cần khởi động lại)",
    };

    /// <summary>
    /// Names a visual style of the game world. The translations describe a bent world literally,
    /// and Spanish and Portuguese again coincide.
    /// </summary>
    public static readonly List<string> menuCurvedWorld = new()
    {
        "CURVED WORLD", "ИЗОГНУТЫЙ МИР", "MONDE COURBÉ", "GEKRÜMMTE WELT", "MUNDO CURVO", "MUNDO CURVO",
        "العالم المنحني", "湾曲した 世界", "휘어진 세계", "弯曲 世界", "THẾ GIỚI CONG",
    };

    /// <summary>
    /// Good for testing the label's width: the French text has 28 characters, twice the 14 of the
    /// English one. German uses the single word "DATENSCHUTZ", the common heading for such a page,
    /// so it is complete as it stands.
    /// </summary>
    public static readonly List<string> menuPrivacyPolicy = new()
    {
        "PRIVACY POLICY", "ПОЛИТИКА КОНФИДЕНЦИАЛЬНОСТИ", "POLITIQUE DE CONFIDENTIALITÉ", "DATENSCHUTZ", "POLÍTICA DE PRIVACIDAD",
        "POLÍTICA DE PRIVACIDADE", "سياسة الخصوصية", "プライバシー ポリシー", "개인정보 처리방침", "隐私 政策", "CHÍNH SÁCH BẢO MẬT",
    };

    /// <summary>
    /// Means leaving the game altogether, not ending the current run; a translation that could be
    /// read as giving up a run would mislead.
    /// </summary>
    public static readonly List<string> menuQuitGame = new()
    {
        "QUIT GAME", "ВЫЙТИ ИЗ ИГРЫ", "QUITTER LE JEU", "SPIEL BEENDEN", "SALIR DEL JUEGO", "SAIR DO JOGO",
        "الخروج من اللعبة", "ゲームを 終了", "게임 종료", "退出 游戏", "THOÁT TRÒ CHƠI",
    };

    // The share text: start, best score and end joined by spaces, then ". " and the detail.
    // It goes out to other people, so it stays English but in Vietnamese.
    public static readonly List<string> menuInforDetail = EnglishBut(
        Title + " is a fun, addicting, endless running game.",
        Title + " rat vui. hap dan, mot the loai tro choi chay vo han.");

    public static readonly List<string> menuInforStart = EnglishBut("I scored", "Toi dat duoc");

    /// <summary>
    /// Follows the score, so it begins with the counted noun in lower case and has no leading
    /// space. Title is joined in once, when the class is initialised, for both versions; the commas
    /// around the name belong to the sentence and should stay when the wording changes.
    /// </summary>
    public static readonly List<string> menuInforEnd = EnglishBut(
        "points, in " + Title + ", what about you?",
        "diem, trong tro choi " + Title + ", con ban thi sao?");
}
