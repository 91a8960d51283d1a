// The folders' namespaces this project and the ones it builds on use everywhere.
global using Zentaroo.Engine.Core;
global using Zentaroo.Engine.Input;
global using Zentaroo.Engine.Physics;
global using Zentaroo.Engine.Storage;
global using Zentaroo.Engine.Text;
global using Zentaroo.Engine.UI;
