in vec2 uv;
out vec4 pixel;
uniform sampler2D surface;

void main() { pixel = texture(surface, uv); }
