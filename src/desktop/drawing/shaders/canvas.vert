layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 paint;
uniform vec4 canvasSize;
out vec2 uv;
out vec4 tint;

void main() {
    gl_Position = vec4(position / canvasSize.xy * 2 - 1, 0, 1);
    uv = texturePoint;
    tint = paint;
}
