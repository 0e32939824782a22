#:project ../src/Vantorel.Desktop/Vantorel.Desktop.csproj
#:project ../src/Vantorel.Toolbox/Vantorel.Toolbox.csproj

// Renders the game's icon from the robot's head, as the interface renders its pictures of models, and writes it into
// the folder that it is given: as a picture, as the icon of Windows and as that of the Mac. make-icon.sh runs it.
using SkiaSharp;
using Vantorel.Content.Models;
using Vantorel.Desktop.Drawing;
using Vantorel.Desktop.Hosting;
using Vantorel.Toolbox.Icons;

var folder = args[0];
using var window = new GameWindow((64, 64));
var renderer = new IconRenderer(window.Gl);
var head = new ModelSprite(RobotModels.Portrait);

File.WriteAllBytes(Path.Combine(folder, "vantorel.png"), Png(512));
File.WriteAllBytes(Path.Combine(folder, "vantorel.ico"), IconFiles.Ico(Pictures(16, 32, 48, 256)));
File.WriteAllBytes(Path.Combine(folder, "vantorel.icns"), IconFiles.Icns(Pictures(128, 256, 512, 1024)));

(int Side, byte[] Png)[] Pictures(params int[] sides) => [.. sides.Select(side => (side, Png(side)))];

byte[] Png(int side)
{
    using var image = renderer.Render(head, side);
    using var data = image.Encode(SKEncodedImageFormat.Png, 100);
    return data.ToArray();
}
