namespace Zentaroo.Game.Online;

/// <summary>
/// One live view of an online race. The sender copies its own view ten times a second into a
/// small JPEG while the connection is quick enough and streams each new picture once; the
/// receiver draws what arrives into the live-view image. A picture too big or that does not decode
/// is dropped and the last good one stays.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711", Justification = "The live view's name is fixed: the race finds it by name.")]
public sealed class SendViewEnemyNew : Behaviour, IStreamObserver
{
    /// <summary>The largest picture taken from the other side.</summary>
    public const int MaxPictureBytes = 64 * 1024;

    /// <summary>The widest or tallest picture taken from the other side.</summary>
    public const int MaxPictureSide = 256;

    /// <summary>Seconds between two copies of the view.</summary>
    public const float CaptureEvery = 0.1f;

    public ViewCapture? myRender;
    public Image? myImage;
    public int widthImage = 60;
    public int heighImage = 80;
    public bool isWriting = true;
    public int maxPing = 500;
    public Sprite? sendImage;
    public Sprite? receiveImage;
    public byte[]? byteImage;
    public bool statusSend;
    public UiRect rectImage;
    private int takenVersion;

    /// <summary>Pictures copied from the view and encoded.</summary>
    public int PicturesTaken { get; private set; }

    /// <summary>Pictures received and shown.</summary>
    public int PicturesShown { get; private set; }

    public void CallStart()
    {
        statusSend = false;
        rectImage = new UiRect(0f, 0f, widthImage, heighImage);
        var texture = new Sprite(isWriting ? "SendImage" : "ReceiveImage", Math.Max(1, widthImage), Math.Max(1, heighImage), new byte[Math.Max(1, widthImage) * Math.Max(1, heighImage) * 4]);
        if (isWriting)
        {
            sendImage = texture;
            takenVersion = myRender?.Version ?? 0;
            CancelInvoke(nameof(UpdateSendImage));
            InvokeRepeating(nameof(UpdateSendImage), CaptureEvery, CaptureEvery);
            myRender?.Request();
        }
        else
        {
            receiveImage = texture;
        }
    }

    /// <summary>Every 0.1 s on the sender: a new copy of the view becomes the next picture to stream.</summary>
    public void UpdateSendImage()
    {
        if (!Modules.startViewOnline || RoomsClient.Of(GameObject.World).Ping > maxPing)
        {
            return;
        }
        var render = myRender;
        if (render == null || render.IsDestroyed)
        {
            return;
        }
        if (render.Version != takenVersion && sendImage != null && render.Pixels.Length == sendImage.Rgba.Length)
        {
            takenVersion = render.Version;
            Buffer.BlockCopy(render.Pixels, 0, sendImage.Rgba, 0, sendImage.Rgba.Length);
            sendImage.Version++;
            var bytes = JpegPicture.Encode(render.Pixels, widthImage, heighImage);
            if (bytes != null)
            {
                byteImage = bytes;
                statusSend = true;
                PicturesTaken++;
            }
        }
        render.Request();
    }

    /// <summary>Each send tick: the new picture once, nothing while there is none.</summary>
    public byte[]? OnStreamWrite()
    {
        if (!isWriting || !Modules.startViewOnline || !statusSend)
        {
            return null;
        }
        statusSend = false;
        return byteImage;
    }

    /// <summary>A picture from the other side, shown in the live view when it decodes.</summary>
    public void OnStreamRead(byte[] data, RoomPlayer sender)
    {
        if (isWriting || !Modules.startViewOnline || myImage == null || receiveImage == null)
        {
            return;
        }
        if (!JpegPicture.DecodeInto(data, MaxPictureBytes, MaxPictureSide, receiveImage))
        {
            return;
        }
        myImage.Sprite = receiveImage;
        myImage.Enabled = true;
        PicturesShown++;
    }
}
