/*
 * Delegate types for callbacks that carry nothing, text, a picture or an object.
 */
namespace QVToolkitUtilities.AppUtils.Events;

public delegate void CustomOrrimEvent();

public delegate void StringOrrimEvent(string text);

public delegate void Texture2DOrrimEvent(string url, Picture picture);

public delegate void AssetOrrimEvent(object asset);
