namespace Canterbrook.Platform.Ui;

// Stand-ins until the interface toolkit lands; replaced on merge.
public class Label : Component
{
    public string Text { get; set; } = "";
}

public class Image : Component
{
    public float FillAmount { get; set; } = 1;
}
