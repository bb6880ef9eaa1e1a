layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 light;
layout(location = 3) in float additive;
out vec2 uv;
out vec4 colour;
out float hiding;

void main() {
    vec3 offset = position - eye.xyz;
    gl_Position = viewProjection * vec4(position, 1);
    uv = texturePoint;
    colour = vec4(light.rgb, light.a * clearness(offset));
    hiding = 1 - additive;
}
