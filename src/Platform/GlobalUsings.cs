// The folders' namespaces this project and the ones it builds on use everywhere.
global using Zentaroo.Engine.Audio;
global using Zentaroo.Engine.Core;
global using Zentaroo.Engine.Input;
global using Zentaroo.Engine.Rendering;
global using Zentaroo.Engine.UI;
