/// <summary>Fits a camera, and on squarer screens some objects too, to the shape of the screen.</summary>
public sealed class CameraAspectBehaviour : Behaviour
{
    public required Camera camToResize;
    public required float cameraZoom16_9;
    public required float cameraZoom4_3;
    public List<Resize> toResize = [];

    protected override void OnCreate()
    {
        // In whole numbers, so that a shape on the edge of a class is not rounded into it.
        switch (Screen.Width * 100 / Screen.Height)
        {
            case >= 171 and <= 179:
                camToResize.Size = cameraZoom16_9;
                break;
            case >= 130 and <= 140:
                toResize.ForEach(item => item.Apply());
                camToResize.Size = cameraZoom4_3;
                break;
        }
    }
}
