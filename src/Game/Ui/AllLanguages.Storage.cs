/*
 * Holds the sentences, causes and button captions from which a message about saved progress is put
 * together. Text returns a sentence with {0} and {1} still in it, so they have to be filled after
 * the language is chosen, with the cause read in that same language. The causes have no closing
 * full stop because they land in the middle of a sentence. A placeholder lost in one language
 * spoils the message there alone, which a check in English will not show.
 */
namespace Zentaroo.Game.Ui;

// The saved-progress dialog: a store that cannot be saved, a save that failed, a damaged file moved aside.
// {0} is the folder or file, {1} the cause or a number; the folder goes on a line of its own.
public static partial class AllLanguages
{
    /// <summary>
    /// Fits both storageCannotSave and storageSaveFailed, as it says only that saving is not
    /// happening, not whether it worked before.
    /// </summary>
    public static readonly List<string> storageTitleNotSaved = new()
    {
        "NOT SAVING", "БЕЗ СОХРАНЕНИЯ", "SANS SAUVEGARDE", "KEIN SPEICHERN", "SIN GUARDAR", "SEM SALVAR",
        "لا يتم الحفظ", "保存 できません", "저장 안 됨", "无法 保存", "KHÔNG LƯU ĐƯỢC",
    };

    public static readonly List<string> storageTitleDamaged = new()
    {
        "DAMAGED SAVE", "ПОВРЕЖДЁННОЕ СОХРАНЕНИЕ", "SAUVEGARDE ABÎMÉE", "DEFEKTER SPIELSTAND", "GUARDADO DAÑADO", "SALVAMENTO DANIFICADO",
        "حفظ تالف", "壊れた セーブ", "손상된 저장", "存档 损坏", "DỮ LIỆU LƯU BỊ HỎNG",
    };

    /// <summary>
    /// The last sentence promises that the disk is untouched, so this text holds only where the
    /// failure came before any write; storageSaveFailed makes no such promise. With
    /// storageCauseDiskFull the English ends: because the disk is full. Nothing on the disk was
    /// changed. The German puts weil before {1}, which is why the German causes end in their verb,
    /// as in der Datenträger voll ist.
    /// </summary>
    public static readonly List<string> storageCannotSave = new()
    {
        "Your progress cannot be saved in\n{0}\nbecause {1}. Nothing on the disk was changed.",
        "Прогресс нельзя сохранить в\n{0}\n— {1}. На диске ничего не изменено.",
        "Votre progression ne peut pas être sauvegardée dans\n{0}\ncar {1}. Rien n'a été modifié sur le disque.",
        "Dein Fortschritt kann nicht gespeichert werden in\n{0}\nweil {1}. Auf dem Datenträger wurde nichts verändert.",
        "Tu progreso no se puede guardar en\n{0}\nporque {1}. No se ha cambiado nada en el disco.",
        "Seu progresso não pode ser salvo em\n{0}\nporque {1}. Nada foi alterado no disco.",
        "لا يمكن حفظ تقدّمك في\n{0}\nلأن {1}. لم يُغيَّر شيء على القرص.",
        "進行状況を 保存できません:\n{0}\n理由: {1}。ディスク上の ものは 何も 変更して いません。",
        "진행 상황을 저장할 수 없습니다:\n{0}\n이유: {1}. 디스크의 내용은 아무것도 바꾸지 않았습니다.",
        "无法 保存 进度:\n{0}\n原因: {1}。磁盘上的 内容 未做 任何更改。",
        "Không thể lưu tiến trình vào\n{0}\nvì {1}. Không có gì trên ổ đĩa bị thay đổi.",
    };

    /// <summary>
    /// Makes a promise that the caller has to keep: the session's progress is held and written once
    /// that becomes possible.
    /// </summary>
    public static readonly List<string> storageSaveFailed = new()
    {
        "Saving to\n{0}\nfailed because {1}. This session's progress is kept and saved as soon as it can be.",
        "Не удалось сохранить в\n{0}\n— {1}. Прогресс этой игры сохранится, как только это станет возможно.",
        "La sauvegarde dans\n{0}\na échoué car {1}. La progression de cette partie est gardée et sauvegardée dès que possible.",
        "Speichern in\n{0}\nist fehlgeschlagen, weil {1}. Der Fortschritt bleibt erhalten und wird gespeichert, sobald es geht.",
        "No se pudo guardar en\n{0}\nporque {1}. El progreso de esta sesión se conserva y se guardará en cuanto sea posible.",
        "Não foi possível salvar em\n{0}\nporque {1}. O progresso desta sessão é mantido e salvo assim que possível.",
        "فشل الحفظ في\n{0}\nلأن {1}. يُحتفظ بتقدّم هذه الجلسة ويُحفظ حالما يمكن.",
        "保存に 失敗しました:\n{0}\n理由: {1}。今回の 進行状況は 保持され、できしだい 保存されます。",
        "저장에 실패했습니다:\n{0}\n이유: {1}. 이번 진행 상황은 유지되며 가능할 때 저장됩니다.",
        "保存 失败:\n{0}\n原因: {1}。本次 进度 会保留，并在 可以时 保存。",
        "Lưu vào\n{0}\nthất bại vì {1}. Tiến trình lần này được giữ lại và sẽ lưu ngay khi có thể.",
    };

    /// <summary>
    /// Takes one value, the new place of the file, and no cause. The path ends the text without a
    /// full stop in each language, so nothing can be mistaken for part of the name.
    /// </summary>
    public static readonly List<string> storageMovedAside = new()
    {
        "A damaged save file was found and moved to\n{0}",
        "Найден повреждённый файл сохранения, он перемещён в\n{0}",
        "Un fichier de sauvegarde abîmé a été trouvé et déplacé vers\n{0}",
        "Eine defekte Speicherdatei wurde gefunden und verschoben nach\n{0}",
        "Se encontró un archivo de guardado dañado y se movió a\n{0}",
        "Um arquivo de salvamento danificado foi encontrado e movido para\n{0}",
        "عُثر على ملف حفظ تالف ونُقل إلى\n{0}",
        "壊れた セーブファイルが 見つかり、移動しました:\n{0}",
        "손상된 저장 파일을 발견하여 옮겼습니다:\n{0}",
        "发现 损坏的 存档文件，已移至:\n{0}",
        "Đã tìm thấy tệp lưu bị hỏng và chuyển tới\n{0}",
    };

    /// <summary>
    /// Here {0} is a count and not a path. The Russian sets it after a colon, since the noun would
    /// otherwise change its form with the number: 1, 3 and 7 can all follow значений. The English
    /// words "in it" mean the file named by storageMovedAside, so this line needs that one before
    /// it.
    /// </summary>
    public static readonly List<string> storageCanRestore = new()
    {
        "{0} saved values in it are still proven and can be brought back.",
        "В нём ещё подтверждается значений: {0}. Их можно вернуть.",
        "{0} valeurs sauvegardées y sont encore vérifiées et peuvent être restaurées.",
        "{0} gespeicherte Werte darin sind noch bestätigt und können zurückgeholt werden.",
        "{0} valores guardados siguen verificados y se pueden recuperar.",
        "{0} valores salvos ainda são comprovados e podem ser recuperados.",
        "ما زالت {0} قيمة محفوظة فيه مؤكَّدة ويمكن استعادتها.",
        "{0} 件の 値が まだ 確認でき、元に 戻せます。",
        "{0}개의 저장 값이 아직 확인되어 되살릴 수 있습니다.",
        "其中 {0} 个 存档值 仍可 验证，可以 恢复。",
        "{0} giá trị đã lưu vẫn được xác thực và có thể khôi phục.",
    };

    /// <summary>
    /// The counterpart of storageCanRestore for when no value can be proven; it has no placeholder
    /// and states an outcome instead of making an offer.
    /// </summary>
    public static readonly List<string> storageNothingToRestore = new()
    {
        "Nothing in it can be proven any more, so the game starts afresh.",
        "В нём больше ничего не подтверждается, игра начинается заново.",
        "Plus rien n'y peut être vérifié : la partie repart de zéro.",
        "Darin lässt sich nichts mehr bestätigen, das Spiel beginnt von vorn.",
        "Ya no se puede verificar nada, así que el juego empieza de cero.",
        "Nada nele pode mais ser comprovado, então o jogo recomeça do zero.",
        "لم يعد بالإمكان تأكيد أي شيء فيه، لذا تبدأ اللعبة من جديد.",
        "中身は もう 確認できないため、最初から 始まります。",
        "더 이상 확인할 수 있는 값이 없어 처음부터 시작합니다.",
        "其中 已无 可验证的 内容，游戏 重新 开始。",
        "Không còn gì xác thực được nên trò chơi bắt đầu lại từ đầu.",
    };

    // Causes, as the end of "because …".
    public static readonly List<string> storageCauseReadOnly = new()
    {
        "it is read-only or belongs to another user", "он только для чтения или принадлежит другому пользователю",
        "il est en lecture seule ou appartient à un autre utilisateur", "sie schreibgeschützt ist oder einem anderen Benutzer gehört",
        "es de solo lectura o pertenece a otro usuario", "ele é somente leitura ou pertence a outro usuário",
        "الملف للقراءة فقط أو يخص مستخدمًا آخر", "読み取り専用か 別の ユーザーの ものです",
        "읽기 전용이거나 다른 사용자의 것입니다", "它是 只读的 或 属于 其他用户", "nó chỉ đọc hoặc thuộc về người dùng khác",
    };

    public static readonly List<string> storageCauseDiskFull = new()
    {
        "the disk is full", "диск заполнен", "le disque est plein", "der Datenträger voll ist", "el disco está lleno", "o disco está cheio",
        "القرص ممتلئ", "ディスクが いっぱい です", "디스크가 가득 찼습니다", "磁盘 已满", "ổ đĩa đã đầy",
    };

    public static readonly List<string> storageCauseDiskError = new()
    {
        "the disk reported an error", "диск сообщил об ошибке", "le disque a signalé une erreur", "der Datenträger einen Fehler meldet",
        "el disco informó de un error", "o disco relatou um erro", "أبلغ القرص عن خطأ", "ディスクが エラーを 報告しました",
        "디스크에서 오류가 보고되었습니다", "磁盘 报告了 错误", "ổ đĩa báo lỗi",
    };

    /// <summary>
    /// Describes a passing state: once the other program lets go of the file a later save can
    /// succeed, which fits the delayed save that storageSaveFailed speaks of.
    /// </summary>
    public static readonly List<string> storageCauseBusy = new()
    {
        "another program is holding the file", "файл занят другой программой", "un autre programme utilise le fichier",
        "ein anderes Programm die Datei belegt", "otro programa está usando el archivo", "outro programa está usando o arquivo",
        "برنامج آخر يستخدم الملف", "別の プログラムが ファイルを 使用中です", "다른 프로그램이 파일을 사용 중입니다",
        "另一个 程序 正在 使用 该文件", "một chương trình khác đang giữ tệp",
    };

    /// <summary>
    /// The word "there" points back to the path on the {0} line, so the clause makes sense only in
    /// a sentence that has shown the path first, as storageCannotSave and storageSaveFailed do.
    /// </summary>
    public static readonly List<string> storageCauseFolder = new()
    {
        "the folder cannot be made there", "там нельзя создать папку", "le dossier ne peut pas y être créé", "der Ordner dort nicht angelegt werden kann",
        "no se puede crear la carpeta allí", "a pasta não pode ser criada ali", "لا يمكن إنشاء المجلد هناك", "そこに フォルダーを 作れません",
        "그곳에 폴더를 만들 수 없습니다", "无法 在那里 创建 文件夹", "không thể tạo thư mục ở đó",
    };

    /// <summary>
    /// The least specific cause: it says that opening failed but not why, so another cause tells
    /// the player more where one applies.
    /// </summary>
    public static readonly List<string> storageCauseOther = new()
    {
        "the save file could not be opened", "файл сохранения не открывается", "le fichier de sauvegarde n'a pas pu être ouvert",
        "die Speicherdatei sich nicht öffnen lässt", "no se pudo abrir el archivo de guardado", "o arquivo de salvamento não pôde ser aberto",
        "تعذّر فتح ملف الحفظ", "セーブファイルを 開けません でした", "저장 파일을 열 수 없습니다", "无法 打开 存档文件", "không mở được tệp lưu",
    };

    /// <summary>
    /// Names the consequence on the button itself, so the player is told before pressing it that
    /// progress will not be kept.
    /// </summary>
    public static readonly List<string> storagePlayWithoutSaving = new()
    {
        "PLAY WITHOUT SAVING", "ИГРАТЬ БЕЗ СОХРАНЕНИЯ", "JOUER SANS SAUVEGARDER", "OHNE SPEICHERN SPIELEN", "JUGAR SIN GUARDAR", "JOGAR SEM SALVAR",
        "العب دون حفظ", "保存せずに プレイ", "저장 없이 플레이", "不保存 继续玩", "CHƠI KHÔNG LƯU",
    };

    /// <summary>
    /// Answers the offer in storageCanRestore, so it has a meaning only when at least one value can
    /// be restored.
    /// </summary>
    public static readonly List<string> storageBringBack = new()
    {
        "BRING BACK", "ВЕРНУТЬ", "RESTAURER", "ZURÜCKHOLEN", "RECUPERAR", "RECUPERAR",
        "استعادة", "元に 戻す", "되살리기", "恢复", "KHÔI PHỤC",
    };

    /// <summary>
    /// Words the fresh start as the player's choice, whereas storageNothingToRestore announces it
    /// as a fact.
    /// </summary>
    public static readonly List<string> storageStartAfresh = new()
    {
        "START AFRESH", "НАЧАТЬ ЗАНОВО", "REPARTIR DE ZÉRO", "NEU ANFANGEN", "EMPEZAR DE CERO", "COMEÇAR DO ZERO",
        "ابدأ من جديد", "最初から 始める", "처음부터 시작", "重新 开始", "BẮT ĐẦU LẠI",
    };

    /// <summary>
    /// Reads PLAY and not OK, despite the field's name, so it suits a message after which the game
    /// simply goes on.
    /// </summary>
    public static readonly List<string> storageOk = new()
    {
        "PLAY", "ИГРАТЬ", "JOUER", "SPIELEN", "JUGAR", "JOGAR", "العب", "プレイ", "플레이", "开始", "CHƠI",
    };
}
