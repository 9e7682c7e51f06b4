using System.Text.Json.Serialization;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>A picture on the server. The record is handed out at once, and gets its picture later.</summary>
public class ImageData(string md5Hash, string imgPath)
{
    public event Action<Picture>? OnUpdate;

    [JsonPropertyName("md5")]
    public string Md5Hash => md5Hash;

    [JsonPropertyName("path")]
    public string ImgPath => imgPath;

    [JsonIgnore]
    public Picture? Texture { get; private set; }

    internal string FileName => ImgPath.Split('/')[^1];

    internal bool HasPlainName => DataFiles.IsPlainName(FileName) && DataFiles.IsPlainName(FileName + ".png");

    public void SetTexture(Picture texture)
    {
        Texture = texture;
        Log.Info($"=======set tex============= ------ {Md5Hash} texture.name: {ImgPath}");
        OnUpdate?.Invoke(texture);
    }
}
