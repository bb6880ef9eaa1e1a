// Four bilinear samples round each pixel. With GATHERS_BLOOM only what outshines the screen is kept.
in vec2 uv;
out vec4 pixel;
uniform sampler2D surface;
uniform vec4 spread;

vec3 tap(float x, float y) {
    vec4 texel = texture(surface, uv + spread.xy * vec2(x, y));
#ifdef GATHERS_BLOOM
    return texel.rgb * texel.rgb * (texel.a + saturate(max(texel.r, texel.g) * 12 - 11.4) * .5);
#else
    return texel.rgb;
#endif
}

void main() { pixel = vec4((tap(-1, -1) + tap(1, -1) + tap(-1, 1) + tap(1, 1)) * .25, 1); }
