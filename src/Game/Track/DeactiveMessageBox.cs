namespace Zentaroo.Game.Track;

/// <summary>For a dialog's animations: the opening plays its sound, the end of the closing hides the dialog.</summary>
public sealed class DeactiveMessageBox : Behaviour
{
    public void DeactiveBox() => GameObject.SetActive(false);

    public void PlayAudioShow() => Modules.PlayAudioClipFree(Modules.audioShowMessage, false);
}
