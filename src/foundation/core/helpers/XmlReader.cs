using System.IO;
using System.Xml;

/// <summary>Picks single values out of XML texts.</summary>
public static class XmlReader
{
    /// <summary>The inner text of the first element of that name that has any, or an empty text.</summary>
    public static string ReadTagValue(string xmlText, string tag)
    {
        // A document type could pull in local files or expand without bound, so it is never read.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = System.Xml.XmlReader.Create(new StringReader(xmlText), settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);

        var elements = document.GetElementsByTagName(tag);
        if (elements.Count == 0)
            Log.Info("node list is empty !!!");
        foreach (XmlNode element in elements)
        {
            if (element.InnerText.Length > 0)
                return element.InnerText;
        }

        Log.Info("no valid value with this tag");
        return "";
    }
}
