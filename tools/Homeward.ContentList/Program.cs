/*
 * Writes the list that ContentList.Make builds for a content folder to a file, replacing its
 * contents.
 */
using Homeward.Engine;

if (args is not [var contentFolder, var listFile])
{
    Console.Error.WriteLine("usage: Homeward.ContentList CONTENT_FOLDER LIST_FILE");
    return 2;
}

File.WriteAllText(listFile, ContentList.Make(contentFolder));
return 0;
