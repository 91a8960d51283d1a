/*
 * Supplies the hero screen's texts: short labels, a profile card per character and a stats card
 * per hoverboard. Labels are indexed by language alone; cards are indexed first by note index and
 * then by language. Character cards are written out in full because their lines differ, seven
 * lines for the first four characters and five for the last three, so a reader cannot rely on a
 * fixed line count. Board cards share one layout, so BoardCard builds them from a name and three
 * measures while the class is initialised. Character and board names stay in Latin letters in all
 * languages.
 */
namespace Zentaroo.Game.Ui;

// The hero screen: characters, hoverboards and their profile cards.
public static partial class AllLanguages
{
    /// <summary>
    /// The order of the languages is English, Russian, French, German, Spanish, Portuguese, Arabic,
    /// Japanese, Korean, Chinese, Vietnamese, and the other full lists and cards here follow it.
    /// Nothing in an entry says which language it is; position is the only link. If the German text
    /// at index 3 were dropped, index 4 would give Portuguese where Spanish belongs, and index 10
    /// would lie outside the list. A text that is not translated yet therefore still needs an entry
    /// at its place.
    /// </summary>
    public static readonly List<string> heroCharacters = new()
    {
        "CHARACTERS", "ПЕРСОНАЖИ", "PERSONNAGES", "FIGUREN", "PERSONAJES", "PERSONAGENS", "الشخصيات", "キャラクター", "캐릭터", "角色", "NHÂN VẬT",
    };

    /// <summary>
    /// Just two texts are given, the English one and the Vietnamese one, and EnglishBut takes them
    /// in that order. The other languages are meant to see the English word here, although
    /// menuGetHoverboard and menuNoteHoverboard do use translated words such as "ХОВЕРБОРД" or
    /// "ホバーボード". To translate this label as well, replace the call with a full list in the usual
    /// language order; a third argument squeezed in between would not say which language it is for.
    /// </summary>
    public static readonly List<string> heroHoverboard = EnglishBut("HOVERBOARD", "VÁN BAY");

    /// <summary>
    /// The text does not name what is lacking, so it fits whatever price could not be paid. Spanish
    /// and Portuguese are spelled the same, which is correct and not a copy left untranslated; both
    /// entries are needed to keep Arabic at index 6 and the later languages in place. The wording
    /// varies in form, from an adjective in French to a verb in Japanese, so it should stand alone
    /// and not be built into a longer sentence.
    /// </summary>
    public static readonly List<string> heroNotEnough = new()
    {
        "NOT ENOUGH", "НЕДОСТАТОЧНО", "INSUFFISANT", "ZU WENIG", "INSUFICIENTE", "INSUFICIENTE", "غير كافٍ", "足りません", "부족", "不足", "KHÔNG ĐỦ",
    };

    /// <summary>
    /// States that a choice has been made, where heroUnlocked only states that something is
    /// available. The two texts differ in each language, and they have to stay different for a
    /// player to tell the two conditions apart. Spanish and Portuguese differ by a single letter,
    /// "SELECCIONADO" against "SELECIONADO", so neither is a misspelling of the other and they
    /// should not be made equal.
    /// </summary>
    public static readonly List<string> heroSelected = new()
    {
        "SELECTED", "ВЫБРАНО", "SÉLECTIONNÉ", "AUSGEWÄHLT", "SELECCIONADO", "SELECIONADO", "تم الاختيار", "選択中", "선택됨", "已选择", "ĐÃ CHỌN",
    };

    /// <summary>
    /// The German and Korean texts are noticeably longer than the Chinese one: "FREIGESCHALTET" has
    /// 14 letters where "已解锁" has 3 characters, so a label sized for one language can be too narrow
    /// for another. Spanish and Portuguese share the spelling "DESBLOQUEADO", and both entries stay
    /// for the sake of position. Where the English is a participle, some translations use a short
    /// statement instead, such as the Arabic and Vietnamese ones, so the text reads as a finished
    /// message.
    /// </summary>
    public static readonly List<string> heroUnlocked = new()
    {
        "UNLOCKED", "ОТКРЫТО", "DÉBLOQUÉ", "FREIGESCHALTET", "DESBLOQUEADO", "DESBLOQUEADO", "تم الفتح", "解放済み", "잠금 해제됨", "已解锁", "ĐÃ MỞ KHÓA",
    };

    /// <summary>Profile card of each character, by the hero's note index.</summary>
    public static readonly List<List<string>> heroInfoHero = new()
    {
        new()
        {
            "Name: Mermaid\nFemale\nEuropian\n14 years old\nHeight: 145 cm\nWeight: 41 kg\nHobbies: Parkour",
            "Имя: Mermaid\nДевушка\nЕвропейка\n14 лет\nРост: 145 см\nВес: 41 кг\nХобби: паркур",
            "Nom\u00A0: Mermaid\nFille\nEuropéenne\n14 ans\nTaille\u00A0: 145 cm\nPoids\u00A0: 41 kg\nLoisirs\u00A0: parkour",
            "Name: Mermaid\nMädchen\nEuropäerin\n14 Jahre alt\nGröße: 145 cm\nGewicht: 41 kg\nHobbys: Parkour",
            "Nombre: Mermaid\nChica\nEuropea\n14 años\nAltura: 145 cm\nPeso: 41 kg\nAficiones: parkour",
            "Nome: Mermaid\nGarota\nEuropeia\n14 anos\nAltura: 145 cm\nPeso: 41 kg\nHobbies: parkour",
            "الاسم: Mermaid\nفتاة\nأوروبية\nالعمر: 14 عامًا\nالطول: 145 سم\nالوزن: 41 كغ\nالهوايات: الباركور",
            "名前：Mermaid\n女の子\nヨーロッパ系\n14歳\n身長：145cm\n体重：41kg\n趣味：パルクール",
            "이름: Mermaid\n여자\n유럽계\n14세\n키: 145cm\n몸무게: 41kg\n취미: 파쿠르",
            "姓名：Mermaid\n女孩\n欧洲人\n14岁\n身高：145cm\n体重：41kg\n爱好：跑酷",
            "Tên: Mermaid\nNữ\nNgười châu Âu\n14 tuổi\nChiều cao: 145 cm\nCân nặng: 41 kg\nSở thích: Parkour",
        },
        new()
        {
            "Name: Ella\nFemale\nHispanic\n13 years old\nHeight: 140 cm\nWeight: 40 kg\nHobbies: Dancing",
            "Имя: Ella\nДевушка\nЛатиноамериканка\n13 лет\nРост: 140 см\nВес: 40 кг\nХобби: танцы",
            "Nom\u00A0: Ella\nFille\nHispanique\n13 ans\nTaille\u00A0: 140 cm\nPoids\u00A0: 40 kg\nLoisirs\u00A0: danse",
            "Name: Ella\nMädchen\nHispanoamerikanerin\n13 Jahre alt\nGröße: 140 cm\nGewicht: 40 kg\nHobbys: Tanzen",
            "Nombre: Ella\nChica\nHispana\n13 años\nAltura: 140 cm\nPeso: 40 kg\nAficiones: baile",
            "Nome: Ella\nGarota\nHispânica\n13 anos\nAltura: 140 cm\nPeso: 40 kg\nHobbies: dança",
            "الاسم: Ella\nفتاة\nلاتينية\nالعمر: 13 عامًا\nالطول: 140 سم\nالوزن: 40 كغ\nالهوايات: الرقص",
            "名前：Ella\n女の子\nヒスパニック系\n13歳\n身長：140cm\n体重：40kg\n趣味：ダンス",
            "이름: Ella\n여자\n히스패닉계\n13세\n키: 140cm\n몸무게: 40kg\n취미: 춤",
            "姓名：Ella\n女孩\n拉丁裔\n13岁\n身高：140cm\n体重：40kg\n爱好：跳舞",
            "Tên: Ella\nNữ\nNgười gốc Latinh\n13 tuổi\nChiều cao: 140 cm\nCân nặng: 40 kg\nSở thích: Nhảy múa",
        },
        new()
        {
            "Name: Elle\nFemale\nNative American\n13 years old\nHeight: 148 cm\nWeight: 43 kg\nHobbies: Running",
            "Имя: Elle\nДевушка\nКоренная американка\n13 лет\nРост: 148 см\nВес: 43 кг\nХобби: бег",
            "Nom\u00A0: Elle\nFille\nAmérindienne\n13 ans\nTaille\u00A0: 148 cm\nPoids\u00A0: 43 kg\nLoisirs\u00A0: course à pied",
            "Name: Elle\nMädchen\nAmerikanische Ureinwohnerin\n13 Jahre alt\nGröße: 148 cm\nGewicht: 43 kg\nHobbys: Laufen",
            "Nombre: Elle\nChica\nNativa americana\n13 años\nAltura: 148 cm\nPeso: 43 kg\nAficiones: correr",
            "Nome: Elle\nGarota\nIndígena norte-americana\n13 anos\nAltura: 148 cm\nPeso: 43 kg\nHobbies: corrida",
            "الاسم: Elle\nفتاة\nأمريكية أصلية\nالعمر: 13 عامًا\nالطول: 148 سم\nالوزن: 43 كغ\nالهوايات: الجري",
            "名前：Elle\n女の子\nネイティブ アメリカン\n13歳\n身長：148cm\n体重：43kg\n趣味：ランニング",
            "이름: Elle\n여자\n아메리카 원주민\n13세\n키: 148cm\n몸무게: 43kg\n취미: 달리기",
            "姓名：Elle\n女孩\n美洲原住民\n13岁\n身高：148cm\n体重：43kg\n爱好：跑步",
            "Tên: Elle\nNữ\nNgười Mỹ bản địa\n13 tuổi\nChiều cao: 148 cm\nCân nặng: 43 kg\nSở thích: Chạy bộ",
        },
        new()
        {
            "Name: Fa\nFemale\nJapanese\n14 years old\nHeight: 138 cm\nWeight: 40 kg\nHobbies: Martial Arts",
            "Имя: Fa\nДевушка\nЯпонка\n14 лет\nРост: 138 см\nВес: 40 кг\nХобби: боевые искусства",
            "Nom\u00A0: Fa\nFille\nJaponaise\n14 ans\nTaille\u00A0: 138 cm\nPoids\u00A0: 40 kg\nLoisirs\u00A0: arts martiaux",
            "Name: Fa\nMädchen\nJapanerin\n14 Jahre alt\nGröße: 138 cm\nGewicht: 40 kg\nHobbys: Kampfsport",
            "Nombre: Fa\nChica\nJaponesa\n14 años\nAltura: 138 cm\nPeso: 40 kg\nAficiones: artes marciales",
            "Nome: Fa\nGarota\nJaponesa\n14 anos\nAltura: 138 cm\nPeso: 40 kg\nHobbies: artes marciais",
            "الاسم: Fa\nفتاة\nيابانية\nالعمر: 14 عامًا\nالطول: 138 سم\nالوزن: 40 كغ\nالهوايات: الفنون القتالية",
            "名前：Fa\n女の子\n日本人\n14歳\n身長：138cm\n体重：40kg\n趣味：武道",
            "이름: Fa\n여자\n일본인\n14세\n키: 138cm\n몸무게: 40kg\n취미: 무술",
            "姓名：Fa\n女孩\n日本人\n14岁\n身高：138cm\n体重：40kg\n爱好：武术",
            "Tên: Fa\nNữ\nNgười Nhật\n14 tuổi\nChiều cao: 138 cm\nCân nặng: 40 kg\nSở thích: Võ thuật",
        },
        new()
        {
            "Name: Cleo\nOrigin Egypt\nHeight: 150 cm\nWeight: 43 kg\nHobbies: Mystical Adventures",
            "Имя: Cleo\nРодом из Египта\nРост: 150 см\nВес: 43 кг\nХобби: мистические приключения",
            "Nom\u00A0: Cleo\nOrigine\u00A0: Égypte\nTaille\u00A0: 150 cm\nPoids\u00A0: 43 kg\nLoisirs\u00A0: aventures mystiques",
            "Name: Cleo\nHerkunft: Ägypten\nGröße: 150 cm\nGewicht: 43 kg\nHobbys: Mystische Abenteuer",
            "Nombre: Cleo\nOrigen: Egipto\nAltura: 150 cm\nPeso: 43 kg\nAficiones: aventuras místicas",
            "Nome: Cleo\nOrigem: Egito\nAltura: 150 cm\nPeso: 43 kg\nHobbies: aventuras místicas",
            "الاسم: Cleo\nالأصل: مصر\nالطول: 150 سم\nالوزن: 43 كغ\nالهوايات: المغامرات الغامضة",
            "名前：Cleo\n出身：エジプト\n身長：150cm\n体重：43kg\n趣味：神秘的な 冒険",
            "이름: Cleo\n출신: 이집트\n키: 150cm\n몸무게: 43kg\n취미: 신비로운 모험",
            "姓名：Cleo\n出身：埃及\n身高：150cm\n体重：43kg\n爱好：神秘 冒险",
            "Tên: Cleo\nNguồn gốc: Ai Cập\nChiều cao: 150 cm\nCân nặng: 43 kg\nSở thích: Phiêu lưu huyền bí",
        },
        new()
        {
            "Name: Rebecca\nAmerican\nHeight: 140 cm\nWeight: 40 kg\nHobbies: Rock music",
            "Имя: Rebecca\nАмериканка\nРост: 140 см\nВес: 40 кг\nХобби: рок-музыка",
            "Nom\u00A0: Rebecca\nAméricaine\nTaille\u00A0: 140 cm\nPoids\u00A0: 40 kg\nLoisirs\u00A0: musique rock",
            "Name: Rebecca\nAmerikanerin\nGröße: 140 cm\nGewicht: 40 kg\nHobbys: Rockmusik",
            "Nombre: Rebecca\nEstadounidense\nAltura: 140 cm\nPeso: 40 kg\nAficiones: música rock",
            "Nome: Rebecca\nAmericana\nAltura: 140 cm\nPeso: 40 kg\nHobbies: rock",
            "الاسم: Rebecca\nأمريكية\nالطول: 140 سم\nالوزن: 40 كغ\nالهوايات: موسيقى الروك",
            "名前：Rebecca\nアメリカ人\n身長：140cm\n体重：40kg\n趣味：ロック 音楽",
            "이름: Rebecca\n미국인\n키: 140cm\n몸무게: 40kg\n취미: 록 음악",
            "姓名：Rebecca\n美国人\n身高：140cm\n体重：40kg\n爱好：摇滚乐",
            "Tên: Rebecca\nNgười Mỹ\nChiều cao: 140 cm\nCân nặng: 40 kg\nSở thích: Nhạc rock",
        },
        new()
        {
            "Name: Snowy\nAmerican\nHeight: 145 cm\nWeight: 42 kg\nHobbies: Loves to Party",
            "Имя: Snowy\nАмериканка\nРост: 145 см\nВес: 42 кг\nХобби: вечеринки",
            "Nom\u00A0: Snowy\nAméricaine\nTaille\u00A0: 145 cm\nPoids\u00A0: 42 kg\nLoisirs\u00A0: faire la fête",
            "Name: Snowy\nAmerikanerin\nGröße: 145 cm\nGewicht: 42 kg\nHobbys: Partys feiern",
            "Nombre: Snowy\nEstadounidense\nAltura: 145 cm\nPeso: 42 kg\nAficiones: ir de fiesta",
            "Nome: Snowy\nAmericana\nAltura: 145 cm\nPeso: 42 kg\nHobbies: curtir festas",
            "الاسم: Snowy\nأمريكية\nالطول: 145 سم\nالوزن: 42 كغ\nالهوايات: حب الحفلات",
            "名前：Snowy\nアメリカ人\n身長：145cm\n体重：42kg\n趣味：パーティー",
            "이름: Snowy\n미국인\n키: 145cm\n몸무게: 42kg\n취미: 파티 즐기기",
            "姓名：Snowy\n美国人\n身高：145cm\n体重：42kg\n爱好：开派对",
            "Tên: Snowy\nNgười Mỹ\nChiều cao: 145 cm\nCân nặng: 42 kg\nSở thích: Tiệc tùng",
        },
    };

    /// <summary>Stats card of each hoverboard, by the board's note index.</summary>
    public static readonly List<List<string>> heroInfoHoverboard = new()
    {
        BoardCard("Tourister 2000", "75", "24", "2.0"),
        BoardCard("Dizivodi ZU", "70", "22", "2.5"),
        BoardCard("Splitex G Force", "65", "20", "1.5"),
        BoardCard("Speedster", "80", "26", "2.2"),
        BoardCard("Impedus Magnus", "82", "30", "2.5"),
        BoardCard("Hunny Bunny", "78", "25", "1.8"),
        BoardCard("Rock Guitar", "88", "23", "2.1"),
        BoardCard("Gold Wings of Horus", "80", "28", "0.5"),
        BoardCard("Kareta", "75", "40", "3.5"),
        BoardCard("Turbo GX Sport", "80", "50", "3.8"),
    };

    // Every board card has the same three measures; only the name and the numbers differ.
    // Languages that write a decimal comma get one.
    private static List<string> BoardCard(string name, string length, string width, string weight)
    {
        // The weight arrives as text with a point, and a second version with a comma is made for
        // Russian, French, German, Spanish, Portuguese and Vietnamese; English, Arabic, Japanese,
        // Korean and Chinese use the point. "2.0" becomes "2,0", so the German line reads
        // "Gewicht: 2,0 kg". Working on text keeps the trailing zero and makes the result
        // independent of the device's culture. Length and width are inserted unchanged, which
        // suits whole numbers; a length such as "7.5" would show a point in all languages. The
        // texts below must stay in the class's language order.
        var comma = weight.Replace('.', ',');
        return new List<string>
        {
            name + "\nLength: " + length + " cm\nWidth: " + width + " cm\nWeight: " + weight + " kg",
            name + "\nДлина: " + length + " см\nШирина: " + width + " см\nВес: " + comma + " кг",
            name + "\nLongueur\u00A0: " + length + " cm\nLargeur\u00A0: " + width + " cm\nPoids\u00A0: " + comma + " kg",
            name + "\nLänge: " + length + " cm\nBreite: " + width + " cm\nGewicht: " + comma + " kg",
            name + "\nLargo: " + length + " cm\nAncho: " + width + " cm\nPeso: " + comma + " kg",
            name + "\nComprimento: " + length + " cm\nLargura: " + width + " cm\nPeso: " + comma + " kg",
            name + "\nالطول: " + length + " سم\nالعرض: " + width + " سم\nالوزن: " + weight + " كغ",
            name + "\n長さ：" + length + "cm\n幅：" + width + "cm\n重さ：" + weight + "kg",
            name + "\n길이: " + length + "cm\n폭: " + width + "cm\n무게: " + weight + "kg",
            name + "\n长度：" + length + "cm\n宽度：" + width + "cm\n重量：" + weight + "kg",
            name + "\nChiều dài: " + length + " cm\nChiều rộng: " + width + " cm\nTrọng lượng: " + comma + " kg",
        };
    }
}
