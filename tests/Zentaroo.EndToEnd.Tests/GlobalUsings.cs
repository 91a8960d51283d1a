// The namespaces of the projects under test, used everywhere here.
global using Zentaroo.Engine.Core;
global using Zentaroo.Engine.Device;
global using Zentaroo.Engine.Input;
global using Zentaroo.Engine.Physics;
global using Zentaroo.Engine.Storage;
global using Zentaroo.Engine.UI;
global using Zentaroo.Game;
global using Zentaroo.Game.Core;
global using Zentaroo.Game.Hero;
global using Zentaroo.Game.Persistence;
global using Zentaroo.Game.Progression;
global using Zentaroo.Game.Ui;
global using Zentaroo.Platform;
global using Zentaroo.App;
global using Zentaroo.App.Autoplay;
