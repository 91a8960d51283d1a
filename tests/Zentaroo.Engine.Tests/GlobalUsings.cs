// The namespaces of the projects under test, used everywhere here.
global using Zentaroo.Engine.Animation;
global using Zentaroo.Engine.Audio;
global using Zentaroo.Engine.Core;
global using Zentaroo.Engine.Device;
global using Zentaroo.Engine.Input;
global using Zentaroo.Engine.Net;
global using Zentaroo.Engine.Physics;
global using Zentaroo.Engine.Rendering;
global using Zentaroo.Engine.Storage;
global using Zentaroo.Engine.Text;
global using Zentaroo.Engine.UI;
