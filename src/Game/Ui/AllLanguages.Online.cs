/*
 * Holds the wording of the online race boxes, one list per text with eleven translations in it.
 * The position in a list is the language: English, Russian, French, German, Spanish, Portuguese,
 * Arabic, Japanese, Korean, Chinese, Vietnamese. That order is the same in each list here, so one
 * language index fits them all. Nothing is computed on reading; the lists are built once, when the
 * class is initialized.
 */
namespace Zentaroo.Game.Ui;

// The rooms of online races: the network box and the room box.
public static partial class AllLanguages
{
    /// <summary>
    /// Spanish and Portuguese share a word, yet both entries must stay: dropping one would move
    /// Arabic from index 6 to 5 and shift the later languages with it.
    /// </summary>
    public static readonly List<string> onlineRooms = new() { "ROOMS", "КОМНАТЫ", "SALLES", "RÄUME", "SALAS", "SALAS", "الغرف", "ルーム", "방", "房间", "PHÒNG" };

    public static readonly List<string> onlinePlayerName = new()
    {
        "Your name", "Ваше имя", "Votre nom", "Dein Name", "Tu nombre", "Seu nome", "اسمك", "あなたの 名前", "내 이름", "你的 名字", "Tên của bạn",
    };

    public static readonly List<string> onlineRoomName = new()
    {
        "Room name", "Название комнаты", "Nom de la salle", "Raumname", "Nombre de sala", "Nome da sala", "اسم الغرفة", "ルーム名", "방 이름", "房间 名称", "Tên phòng",
    };

    public static readonly List<string> onlineCreate = new() { "CREATE", "СОЗДАТЬ", "CRÉER", "ERSTELLEN", "CREAR", "CRIAR", "إنشاء", "作成", "만들기", "创建", "TẠO" };

    /// <summary>
    /// The Russian entry is feminine because it agrees with the unspoken word for room, so it needs
    /// rewording if the label ever offers something else.
    /// </summary>
    public static readonly List<string> onlineJoinRandom = new()
    {
        "JOIN ANY", "ЛЮБАЯ", "AU HASARD", "ZUFÄLLIG", "CUALQUIERA", "QUALQUER", "أي غرفة", "ランダム", "아무 방", "随机 加入", "VÀO BẤT KỲ",
    };

    public static readonly List<string> onlineJoin = new() { "JOIN", "ВОЙТИ", "REJOINDRE", "BEITRETEN", "UNIRSE", "ENTRAR", "انضمام", "参加", "참가", "加入", "VÀO" };

    public static readonly List<string> onlineKick = new() { "KICK", "ВЫГНАТЬ", "EXCLURE", "RAUSWERFEN", "EXPULSAR", "EXPULSAR", "طرد", "退出させる", "강퇴", "踢出", "ĐUỔI" };

    public static readonly List<string> onlineStart = new() { "START", "СТАРТ", "DÉPART", "START", "EMPEZAR", "INICIAR", "ابدأ", "スタート", "시작", "开始", "BẮT ĐẦU" };

    /// <summary>The quick match box's way to the rooms with names.</summary>
    public static readonly List<string> onlineNamedRooms = new()
    {
        "ROOMS BY NAME", "КОМНАТЫ ПО ИМЕНИ", "SALLES PAR NOM", "RÄUME MIT NAMEN", "SALAS CON NOMBRE", "SALAS COM NOME", "غرف بأسماء",
        "名前付き ルーム", "이름 있는 방", "命名 房间", "PHÒNG CÓ TÊN",
    };

    /// <summary>The quick match box while no opponent is in yet.</summary>
    public static readonly List<string> onlineSearching = new()
    {
        "Looking for an opponent", "Ищем соперника", "Recherche d'un adversaire", "Suche nach einem Gegner", "Buscando rival", "Procurando adversário",
        "جارٍ البحث عن منافس", "対戦相手を 探しています", "상대를 찾는 중", "正在 寻找 对手", "Đang tìm đối thủ",
    };
}
