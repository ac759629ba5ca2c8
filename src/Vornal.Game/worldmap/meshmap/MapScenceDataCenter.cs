using System.Globalization;
using Tessary;

namespace Vornal.Map;

/// <summary>Holds the tile map that a <see cref="MeshMapComponent"/> draws, and parses it off the main thread.</summary>
public class MapScenceDataCenter : Singleton<MapScenceDataCenter>
{
    public TmxMap? MainMap { get; set; }
    public BinaryAsset? mapAsset { get; set; }

    /// <summary>The completion for the load of a map's document.</summary>
    public void TextAssetCallBack(AssetResource asset)
    {
        Debuger.Log("TextAssetCallBack");
        if (asset.resObj is not BinaryAsset document)
        {
            Debuger.LogError(asset.resObj == null ? "地图数据加载失败 。" + asset.path : "克隆地图数据对象失败。");
            return;
        }
        mapAsset = document;
        var text = document.Text;
        Debuger.Log("TextAssetCallBack mapAsset.text length:" + text.Length.ToString(CultureInfo.InvariantCulture));
        ThreadHelper.Instance.RunAsync("ParseTmxMap", _ => Parse(text));
    }

    void Parse(string text)
    {
        MainMap = new TmxMap(text);
        Debuger.Log("TextAssetCallBack ParseTmxMap m_mainMap:" + MainMap);
        Debuger.Log("TextAssetCallBack ParseTmxMap callback");
    }
}
