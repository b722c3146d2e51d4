/*
 * Holds a promotion's source and its optional image and node, null until assigned.
 */
namespace Orvendale.Game;

public class TQCrossPromotionImage : Component
{
    public TQXPMSource Source;
    public Image? TargetImage;
    public Node? Toggled;

    public void OnPressDownloadButton() { }
}
